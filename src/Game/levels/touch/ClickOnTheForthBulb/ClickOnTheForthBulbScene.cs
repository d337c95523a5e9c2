using Morlo.NoggleNS.ClickOnTheForthBulbNS;

namespace Morlo.NoggleNS;

public sealed class ClickOnTheForthBulbScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("booth"));
        stage.Picture(Cast.Wolf["sly"]).StandingAt(-2.25f, 2.35f).Height(3.2f).Reacting("surprised", "happy");
        stage.Picture(Own("counter")).StandingAt(0, 0);
        var prize = stage.Picture(Cast.Panda).StandingAt(2.45f, 2.65f).Height(2.7f).Reacting("cheer", "sad");
        prize.Card(Palette.Yellow).Rounded().Sized(0.8f, 0.8f).At(0, -0.55f).Text("4", 0.55f);

        List<RowBulb> bulbs = [.. Enumerable.Range(1, 5).Select(Bulb)];
        var button = stage.Button(Palette.Yellow).Sized(3.6f, 1.5f).At(0, 1.25f).Named("Start");
        return new GameLevel_ClickOnTheForthBulb
        {
            m_bulbs = bulbs,
            m_targetBulb = bulbs[3],
            m_startButton = button,
            m_startLabel = button.Face.Words(Term("Start"), 0.7f).Filling(0.15f),
            m_stopLabel = button.Face.Words(Term("Stop"), 0.7f).Filling(0.15f).Hidden(),
        };

        RowBulb Bulb(int number)
        {
            var socket = stage.Zone(1.4f, 2).At(1.5f * (number - 3), 7.45f);
            var bulb = socket.AsItem(new ClickOnTheForthBulb_Bulb
            {
                m_lightOffSpriteRenderer = socket.Picture(Cast.LightBulb),
                m_lightOnSpriteRenderer = socket.Picture(Cast.LightBulb["on"]),
            });
            socket.Card(number == 4 ? Palette.Yellow : Palette.Cream).Rounded().Sized(0.85f, 0.85f).At(0, -1.25f)
                .Text($"{number}", 0.55f);
            return bulb;
        }
    }
}
