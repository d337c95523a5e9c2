/*
 * Lays out a hot beach with a bear, a fan, a bulb and a circuit with a gap between two wire ends.
 * Each WireEnd counts the fingers on it, and GameLevel_OpenFan is solved while both ends are
 * touched at once. The level itself lights the bulb; the other effects of the win are registered
 * on the stage.
 */
using Morlo.NoggleNS.OpenFanNS;

namespace Morlo.NoggleNS;

public sealed class OpenFanScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Beach).Height(13);
        stage.Picture(Cast.Sun["hot"]).At(-0.3f, 8.7f).Height(2.1f).Reacting("surprised", wrong: null);
        var bear = stage.Item(Cast.PolarBear["worried"]).StandingAt(-2.3f, 3.6f).Height(4.1f)
            .Reacting("cheer", wrong: null).Ticklish();
        var sweat = bear.Group("Sweat");
        sweat.Picture(Cast.Drop).At(-1.35f, 1.1f).Height(0.55f).Turned(-30);
        sweat.Picture(Cast.Drop).At(1.45f, 0.5f).Height(0.5f).Turned(30);

        stage.Picture(Own("circuit")).StandingAt(0, 0);
        var fan = stage.Item(Cast.Fan).StandingAt(2.15f, 3.4f).Height(4.3f).Reacting("on", wrong: null).Rattling(Sounds.Switch);
        var bulb = stage.Item(Cast.LightBulb).StandingAt(2.82f, 1.45f).Height(1.9f).WhenTapped(_ => Sounds.Tick.Play());
        var crab = stage.Item(Cast.Crab["happy"]).StandingAt(0, 0.15f).Reacting("surprised", wrong: null).Ticklish();
        crab.WhenTapped(_ => crab.Says(Term("Mine"), seconds: 2.5f));
        crab.Picture(Own("snippet")).At(1.35f, 0.45f).Width(1.35f).Turned(-15);
        // The arc sits at the height of the wire ends and between them, so that it seems to bridge
        // the gap when the win shows it.
        var arc = stage.Picture(Own("arc")).At(0, 2.42f).Width(1.3f).PopsIn();
        var gust = stage.Picture(Own("gust")).At(-0.1f, 6.5f).Width(1.7f).PopsIn();

        stage.WhenRight(() =>
        {
            Sounds.Blow.Play();
            sweat.Hide();
            arc.Show();
            gust.Show();
            fan.Punch(0.05f);
        });
        // The lit picture is a hidden child that fills the dark bulb, so showing it is all the
        // level must do.
        return new GameLevel_OpenFan
        {
            m_bulbOnGameObject = bulb.Picture(Cast.LightBulb["on"]).Filling().Hidden().Node,
            m_wireGameObject1 = Wire(Palette.Blue).At(-0.8f, 2.42f),
            m_wireGameObject2 = Wire(Palette.Red).At(0.85f, 2.42f).Flipped(),
        };

        WireEnd Wire(Color colour)
        {
            var wire = stage.Picture(Own("wire-end").Coloured(colour)).Touchable();
            return wire.Node.Add(new WireEnd
            {
                m_onTouched = isTouched =>
                {
                    // This runs at each change of the finger count: a second finger on the same
                    // end zaps again, and the look goes dead only when the last one leaves.
                    wire.SetLook(isTouched ? "live" : "dead");
                    if (isTouched)
                        Sounds.Zap.Play();
                },
            });
        }
    }
}
