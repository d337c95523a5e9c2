/*
 * Builds a night scene with six numbered fireflies and a frog, all of them bulbs of the same row.
 * Compose puts the frog in the row twice, ahead of the fireflies, and hands the row and the wanted
 * bulb to the level. The level blinks the bulbs, and the frog's speech follows from his own bulb's
 * state.
 */
using Morlo.NoggleNS.ClickOnTheForthLightedBulbNS;

namespace Morlo.NoggleNS;

public sealed class ClickOnTheForthLightedBulbScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Night);
        stage.Picture(Own("reeds")).StandingAt(0, 0);
        var starter = Starter(stage);

        // List order is the order of lighting, and it differs from the numbers: 5, 1, 6, 3, 4, 2.
        List<RowBulb> fireflies =
        [
            Firefly(5, 0.3f, 2.5f), Firefly(1, -2.6f, 7.6f), Firefly(6, 2.7f, 4),
            Firefly(3, 2.6f, 7.3f), Firefly(4, -2.6f, 4.3f), Firefly(2, 0, 7.9f),
        ];
        // Index 3 is the fourth firefly to light, the one marked 3. It is the sixth turn of the
        // row, since the frog's two come first.
        return new GameLevel_ClickOnTheForthLightedBulb
        {
            m_bulbs = [starter, starter, .. fireflies],
            m_targetBulb = fireflies[3],
        };

        RowBulb Firefly(int number, float x, float y)
        {
            var body = stage.Zone(2.3f, 2.8f).At(x, y).Turned(number % 2 == 0 ? 7 : -7).Named($"Firefly {number}");
            var firefly = body.AsItem(new ClickOnTheForthLightedBulb_Bulb
            {
                m_lightOffSpriteRenderer = body.Picture(Own("firefly")),
                m_lightOnSpriteRenderer = body.Picture(Own("firefly")["on"]),
            });
            body.Text($"{number}", 0.5f).At(0, 0.03f);
            return firefly;
        }
    }

    /// <summary>Frog takes the first two turns of the row, and calls the start of the round with them.</summary>
    RowBulb Starter(Stage stage)
    {
        var seat = stage.Zone(2, 1.8f).StandingAt(-2, 0.45f);
        var frog = seat.Add(new ClickOnTheForthLightedBulb_Bulb
        {
            m_lightOffSpriteRenderer = seat.Picture(Cast.Frog).Height(1.8f).Reacting(),
            m_lightOnSpriteRenderer = seat.Picture(Cast.Frog["happy"]).Height(1.8f),
        });
        var hasCalled = false;
        stage.WhenWrong(() => hasCalled = false);
        // Watches m_isOn because IsOn() also stays true while the bulb animates, which could blur
        // his two turns into one. His first turn says Ready for 2 seconds, the second Go for 0.8,
        // and a wrong answer clears hasCalled so that the next round opens with Ready again.
        stage.When(() => frog.m_isOn, () =>
        {
            frog.Says(Term(hasCalled ? "Go" : "Ready"), hasCalled ? 0.8f : 2);
            hasCalled = true;
        });
        return frog;
    }
}
