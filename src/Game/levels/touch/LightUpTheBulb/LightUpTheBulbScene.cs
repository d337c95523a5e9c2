/*
 * Sets up the burrow with a dark and a lit version of the bulb, two batteries and a lever between
 * the labels. The level object swaps the two groups when the circuit is solved. The batteries and
 * the switch each sit on a node with a Button, whose clicks change their state.
 */
using Morlo.NoggleNS.LightUpTheBulbNS;

namespace Morlo.NoggleNS;

public sealed class LightUpTheBulbScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("burrow"));
        var dark = stage.Group("Dark");
        dark.Patch(Palette.Ink).Faded(0.35f).Sized(Stage.Width, Stage.Height).StandingAt(0, 0);
        var lit = stage.Group("Lit").Hidden();
        lit.Picture(Icons.Burst).At(0, 7.9f).Height(4.2f);
        dark.Picture(Cast.LightBulb).StandingAt(0, 6.5f).Height(2.7f);
        lit.Picture(Cast.LightBulb["on"]).StandingAt(0, 6.5f).Height(2.7f);

        stage.Picture(Own("circuit")).StandingAt(0, 0);
        stage.Words(Term("Off"), 0.42f).Sized(1.1f, 0.62f).At(2.9f, 4.85f).Turned(7);
        stage.Words(Term("On"), 0.42f).Sized(1.1f, 0.62f).At(2.9f, 3.6f).Turned(-6);
        // Pivoted near its left end, so it swings like a lever. At angle 0 it lies level with the
        // On label, and the switch's 30 degrees raise it towards Off.
        var lever = stage.Picture(Own("lever")).Pivoted(0.1f, 0.5f).At(-0.15f, 3.65f);

        var mole = stage.Picture(Cast.Mole["worried"]).StandingAt(-2.3f, 0.1f).Height(2.45f).Reacting();
        mole.Picture(Own("hard-hat")).At(0, 1.05f);
        stage.Picture(Cast.Worm["asleep"]).StandingAt(2.5f, 0.35f).Reacting("surprised");
        return new GameLevel_LightUpTheBulb
        {
            m_switch = Clickable(stage.Zone(4, 2.4f).At(1.5f, 4.2f))
                .Add(new LightUpTheBulb_Switch { m_rotationTransform = lever }),
            m_batteries = [Battery(-2.65f), Battery(-1.3f)],
            m_bulbOnGameObject = lit,
            m_bulbOffGameObject = dark,
        };

        LightUpTheBulb_Battery Battery(float x) =>
            Clickable(stage.Picture(Own("battery")).At(x, 4.5f)).Add<LightUpTheBulb_Battery>();
    }

    /// <summary>
    /// Adds the Button that the battery and switch components look up in OnStart, so a node has to
    /// pass through here before it gets either.
    /// </summary>
    static Node Clickable(Node node) => node.Touchable().Add<Button>().OnClick(() => Sounds.Switch.Play());
}
