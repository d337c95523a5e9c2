/*
 * Builds the dimmed screen with its waiting card and records which panel is showing in
 * s_activeInstance. That property is set on enable and cleared on disable. RewardVideoController
 * closes the panel through it, then waits for it to become null before it reads the reward.
 */
namespace Morlo.ADNS;

/// <summary>Covers the game while a rewarded video comes up, plays and goes away.</summary>
public sealed class RewardVideoLoadingPanel : UIPanel
{
    public static RewardVideoLoadingPanel? s_activeInstance { get; private set; }

    public static RewardVideoLoadingPanel Build(Node parent)
    {
        var canvas = parent.ScreenCanvas(nameof(RewardVideoLoadingPanel), SortingLayer.Overlay, order: -1).Hidden();
        canvas.Patch(Palette.Ink.WithAlpha(0.6f)).Filling().Solid();
        var card = canvas.Card(Palette.Cream).Rounded(56).Sized(560, 460);
        card.Picture(Icons.Video).Height(190).At(0, 85);
        card.Words("Video_Wait", 52).Sized(480, 90).At(0, -60);

        var hops = new Clip(0.9f, loops: true);
        // Dot i leaves 0.15 s after the one before and lands 0.4 s after its own start. The last
        // lands at 0.7 s, leaving 0.2 s of rest in the 0.9 s loop.
        for (var i = 0; i < 3; i++)
        {
            var dot = card.Patch(Palette.Orange).Rounded().Sized(32, 32).At(56 * (i - 1), -165);
            hops.Move(dot, (0.15f * i, 0, 0), (0.15f * i + 0.2f, 0, 26), (0.15f * i + 0.4f, 0, 0));
        }

        // Real time keeps the fades and the hopping going while game time is stopped.
        canvas.Node.Add(new Animator { IsRealTime = true })
            .State(s_defaultShowName, new Clip(0.15f).Fade(canvas, (0, 0), (0.15f, 1)))
            .State(s_defaultHideName, new Clip(0.15f).Fade(canvas, (0, 1), (0.15f, 0)))
            .State("Hop", hops, layer: 1);
        return canvas.Node.Add<RewardVideoLoadingPanel>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        s_activeInstance = this;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        s_activeInstance = null;
    }
}
