using Morlo.NoggleNS.ClickOnTheForthLightedBulbNS;

namespace Morlo.NoggleNS;

public sealed class ClickOnTheForthLightedBulbScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Night);
        stage.Picture(Own("reeds")).StandingAt(0, 0);
        stage.Picture(Cast.Frog).StandingAt(-2, 0.45f).Height(1.8f).Reacting();

        List<RowBulb> fireflies =
        [
            Firefly(5, 0.3f, 2.5f), Firefly(1, -2.6f, 7.6f), Firefly(6, 2.7f, 4),
            Firefly(3, 2.6f, 7.3f), Firefly(4, -2.6f, 4.3f), Firefly(2, 0, 7.9f),
        ];
        return new GameLevel_ClickOnTheForthLightedBulb { m_bulbs = fireflies, m_targetBulb = fireflies[3] };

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
}
