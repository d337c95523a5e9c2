/*
 * Sets out a monkey to tap and three bananas to drag in a level that cannot be won; the basket is
 * a plain picture, so dropping bananas there triggers nothing.
 */
namespace Morlo.NoggleNS;

public sealed class HouziBanana_1Scene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Forest);
        stage.Picture(Cast.Basket).StandingAt(2.6f, 0.9f);
        stage.Item(Cast.Monkey["cheer"]).StandingAt(-0.4f, 0.9f).Height(4.8f).Ticklish(Sounds.Squeak);
        foreach (var (x, y, degrees) in new[] { (-2.7f, 6, 50), (-0.4f, 7.7f, 0), (2, 6.1f, -70) })
            stage.Item(Cast.Banana).At(x, y).Turned(degrees).Draggable();
        return new GameLevel_HouziBanana_1();
    }
}
