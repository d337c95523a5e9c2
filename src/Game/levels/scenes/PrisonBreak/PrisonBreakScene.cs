/*
 * Builds the cell with its prisoner, lamp, guard and dig button, and hands their components to
 * GameLevel_PrisonBreak, which holds the rules. Sounds, speech and the scenes for right and wrong
 * are hung on as handlers here. The guard is made before the lamp's handlers, since they ask him
 * whether he is in view. Relights adds its own handler for a wrong turn, which is timed to fit the
 * pauses in the level's CaughtCoroutine.
 */
using Morlo.NoggleNS.PrisonBreakNS;

namespace Morlo.NoggleNS;

public sealed class PrisonBreakScene : LevelScene
{
    /// <summary>
    /// The window, its bars, the guard's voice and his place at the end are all set from this
    /// point, and so move together.
    /// </summary>
    static readonly Vector2 s_window = new(1.9f, 7.55f);

    protected override NoggleGameLevel Compose(Stage stage)
    {
        var cell = stage.Backdrop(Own("cell"));
        var hole = stage.Picture(Own("breach")).StandingAt(2.45f, 2.7f);
        var idle = stage.Picture(Cast.Prisoner["calm"]).Height(3.9f).StandingAt(-0.2f, 1.95f).Reacting("run");
        var digging = stage.Picture(Cast.Prisoner["sly"]).Height(3.9f).StandingAt(0.55f, 1.95f).Turned(-6);
        var prisoner = stage.Node.Add(new PrisonBreak_Prisoner
        {
            m_idleStateGameObject = idle,
            m_breakStateGameObject = digging,
            m_breakSpriteRenderer = digging.Picture(Own("spoon")).At(1.2f, 0.02f),
            m_breakSprites = [Own("spoon")["raised"], Own("spoon")["scraping"]],
        });
        var guard = Guard(stage, out var torch);

        var voice = stage.Point(-0.2f, 5.6f);
        var lamp = stage.Group("Lamp").At(-2.1f, Stage.Height);
        var light = lamp.Picture(Own("lamplight")).Pivoted(0.5f, 1).At(0.75f, -1.4f);
        var cord = lamp.Picture(Own("pull-cord")).Pivoted(0.5f, 1).At(-0.55f, -1.2f).Touchable();
        lamp.Picture(Own("ceiling-lamp")).Pivoted(0.5f, 1).Touchable();
        var dimmer = lamp.Add(new PrisonBreak_LightCtrl { m_spriteRenderer = light, m_prisonSpriteRenderer = cell });
        lamp.Add<Button>().PressChanged += _ => cord.Shake(0.06f, 0.3f);
        dimmer.m_onLightTurnDownEvent += () =>
        {
            Sounds.Switch.Play();
            cord.Punch(0.2f);
            // The lamp has already been lowered when the event comes, so with three steps the
            // first two pulls can bring this line and the last, which puts it out, can't.
            if (dimmer.IsOn && !guard.IsCopVisible())
                voice.Says(Term("Darker"));
        };
        // A tap doesn't dim the lamp, only the start of a drag does, so someone who taps is told
        // to pull.
        cord.Node.Add<MorloGestureEvent_Tap>().m_onTapEvent += () =>
        {
            if (dimmer.IsOn)
                voice.Says(Term("Pull"));
        };
        Relights(stage, dimmer, cord);
        var dusk = stage.Patch(Color.Hex(0x2a3cc0).WithAlpha(0.2f)).Sized(Stage.Width, Stage.Height).StandingAt(0, 0).Faded(0);

        var dig = stage.Button(Palette.Yellow).Sized(3, 1.35f).At(2.2f, 0.95f).WithWords(Term("Dig"));
        var level = new GameLevel_PrisonBreak
        {
            m_prisoner = prisoner,
            m_copCtrl = guard,
            m_lightCtrl = dimmer,
            m_progressBar = ProgressBar.Build<PrisonBreak_ProgressBar>(stage, Palette.Green, 4, 0.6f).At(-1.7f, 0.95f),
            m_startButtonState = dig.Node.Add<ButtonPressedState>(),
        };
        stage.Node.Add(new PrisonBreak_Scenery { m_level = level, m_hole = hole, m_dusk = dusk, m_torch = torch });
        stage.WhenWrong(() => Sounds.Horn.Play());
        stage.WhenRight(() =>
        {
            // Ends any patrol first, as its tween would pull against the move to the window below.
            guard.Reset();
            torch.Hide();
            guard.m_copTransform.MoveTo(guard.m_copTransform.Position with { X = s_window.X }, 0.6f);
            idle.HopTo(new Vector2(2.4f, 2.6f), 0.5f, 0.6f);
            idle.ScaleTo(0.72f, 0.6f);
            Sounds.Snore.Play();
        });
        return level;
    }

    /// <summary>The long arm of the law, which gets to the cord just as the rules turn the lamp back up.</summary>
    void Relights(Stage stage, PrisonBreak_LightCtrl dimmer, Node cord)
    {
        var voice = stage.Point(s_window.X, s_window.Y + 0.6f);
        var sleeve = stage.Card(Palette.Navy).Rounded(0.15f).Sized(0.3f, 0.5f).Pivoted(1, 0.5f).At(0.9f, 6.9f).Hidden();
        sleeve.Picture(Cast.Hand).Height(1.1f).Turned(90).Anchored(0, 0.5f).At(-0.3f, 0);
        stage.WhenWrong(() =>
        {
            // An exact comparison works, since a full lamp divides a number by itself. An undimmed
            // lamp needs no arm.
            if (dimmer.Brightness == 1)
                return;
            voice.Says(Term("LightsOn"));
            sleeve.Show();
            // The arm arrives at 0.95 seconds, just before the level resets the lamp after 1, and
            // is back at 1.2, before input returns at 1.25.
            sleeve.ResizeTo(new Vector2(2.7f, 0.5f), 0.95f).Then(() =>
            {
                Sounds.Switch.Play();
                cord.Punch(0.2f);
                sleeve.ResizeTo(new Vector2(0.3f, 0.5f), 0.25f).Then(sleeve.Hide);
            });
        });
    }

    PrisonBreak_CopCtrl Guard(Stage stage, out Node torch)
    {
        // The edges lie 1.6 to either side of the middle and 1.15 above and below it. A guard 1
        // wide who hides at 3 is therefore 0.9 clear of the window. His strip, 0.1 high at -1.1,
        // just fits inside when he stands, and falls below the edge when he crouches by 0.5.
        var window = stage.Zone(3.2f, 2.3f).At(s_window).With(new Mask());

        // Only a sliver of him counts as being in view, so that he has to stand up straight before he sees anything.
        var cop = window.Zone(1, 0.1f).At(-3, -1.1f);
        torch = cop.Group("Torch").Flipped();
        torch.Picture(Own("torch-beam")).Pivoted(0, 0.5f).At(0.3f, 0.6f);
        cop.Picture(Cast.PoliceOfficer).Height(3.9f).At(0, 0.15f).Reacting("asleep", "angry");
        stage.Picture(Own("bars")).At(s_window);
        return window.Add(new PrisonBreak_CopCtrl
        {
            m_copTransform = cop,
            m_visibleAreaRectTransform = window,
            m_copMoveStartPostionTransform = window.Point(-3, -1.1f),
            m_copMoveEndPositionTransform = window.Point(3, -1.1f),
        });
    }
}
