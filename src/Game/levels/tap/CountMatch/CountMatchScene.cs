/*
 * Sets seven burning matches and a mouse in a room with a number field. Match builds each one with
 * its stick, its ash and an animator, and CountMatch_Match plays the animator's states when the
 * level asks for them.
 */
using Morlo.NoggleNS.CountMatchNS;

namespace Morlo.NoggleNS;

public sealed class CountMatchScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        var room = stage.Backdrop(Own("mouse-hole"));
        stage.Picture(Own("cheese")).StandingAt(-1.05f, 1.6f);
        // From i = 0 to 6 the lean goes from 9 to -9, and i * 3 % 7 gives 0, 3, 6, 2, 5, 1, 4, so
        // each flame has its own period between 0.6 and 1.02 s and they do not flicker in step.
        foreach (var i in Enumerable.Range(0, 7))
            Match(stage, -3.15f + 0.7f * i, i % 2 == 0 ? 4 : 4.4f, lean: 9 - 3 * i, flicker: 0.6f + 0.07f * (i * 3 % 7));

        var mouse = stage.Picture(Cast.Mouse).StandingAt(2.65f, 1.45f).Height(2.7f).Reacting("happy", "worried");
        mouse.Picture(Own("party-hat")).At(-0.15f, 1.35f).Turned(-6);
        stage.WhenRight(() => room.SetLook("morning"));
        return new GameLevel_CountMatch { m_input = stage.NumberField(10, Palette.Purple) };
    }

    void Match(Stage stage, float x, float y, float lean, float flicker)
    {
        var match = stage.Zone(0.7f, 3).StandingAt(x, y);
        var ash = match.Picture(Own("ash")).Anchored(0.5f, 0).At(0, 0.1f).Hidden();
        var stick = match.Picture(Cast.Match["lit"]).Anchored(0.5f, 0).StandingAt(0, -0.1f).Height(3.1f).Turned(lean);
        // CountMatch_Match plays these states by name, so the names must agree. In BurnOut the ash
        // appears at 0.3 s, while the stick is still shrinking.
        match.With(new Animator()
            .State("Fire", new Clip(flicker, loops: true)
                .Squash(stick.Node, (0, 1, 1), (flicker / 2, 0.95f, 1.015f), (flicker, 1, 1)))
            .State("Extinguish", new Clip(0.1f).Swap(stick, (0, Cast.Match["burnt"])).Event(0.05f, () => Sounds.Blow.Play()))
            .State("BurnOut", new Clip(0.7f).Scale(stick.Node, (0, 1), (0.7f, 0)).Switch(ash.Node, (0, false), (0.3f, true))));
        match.AsItem(new CountMatch_Match()).Rattling(Sounds.Tick);
    }
}
