/*
 * Shows the player's key count and a button that pays two keys for a watched video. Build lays out
 * the card and hands the video button, the advert frame and the close button to the component. The
 * base classes run the advert, pay the keys and decide when the panel may close.
 */
using Morlo.ADNS;

namespace Morlo.NoggleNS;

/// <summary>Offers keys for a video.</summary>
public sealed class GetKeyPanel : KeyRewardPanel
{
    public const int k_reward = 2;

    public required Button m_closeButton;

    public static Template<GetKeyPanel> Template { get; } = new(Build);

    /// <summary>
    /// The back key and the close button take the same guarded way out, which does nothing while
    /// the video button is busy or keys are still flying.
    /// </summary>
    public override void OnBackKeyClick() => ClosePanel();

    protected override void OnCreate()
    {
        // The base subscribes to the video's completion, and without that no keys would be paid.
        base.OnCreate();
        m_closeButton.Clicked += ClosePanel;
    }

    static GetKeyPanel Build(Node node)
    {
        var frame = PanelPieces.LevelCard(node, "GetKey_Title", 1080, Palette.Orange);
        var body = frame.Body;
        var glow = body.Patch(Palette.Yellow.WithAlpha(0.3f)).Rounded().Sized(340, 340).At(0, 270);
        glow.Picture(Cast.Key).Height(230);
        glow.Picture(Icons.Sparkle).Height(84).At(-150, 95);
        glow.Picture(Icons.Sparkle).Height(56).At(-215, -20);
        glow.Picture(Icons.Sparkle).Height(56).At(190, 110);
        var badge = glow.Card(Palette.White).Rounded().Sized(150, 104).At(140, -105);
        // The counter has to sit on the label's own node, where it looks for the label to write
        // to.
        badge.Text("", 60).Filling(18, 8, 18, 8).With(new KeyGameItemLabel());
        body.Words("GetKey_Text", 50).Sized(780, 200).At(0, -35);
        body.Words("GetKey_Daily", 36).Tinted(Palette.FadedInk).Sized(780, 100).At(0, -455);

        return node.Add(new GetKeyPanel
        {
            m_rewardVideoButton = RewardVideoButton.Build(body, RewardVideoController.k_mainPage, k_reward, 560, 170).At(0, -280),
            m_nativeFrame = BuildNativeFrame(frame),
            m_closeButton = frame.AddCloseButton(),
        });
    }
}
