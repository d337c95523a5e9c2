/*
 * Builds a stall with four large fruits in front of a far farm, where a small strawberry is the
 * target. All five carry the Fruit tag, which is how the level knows which taps to judge. After a
 * right tap the strawberry swells to show its size.
 */
namespace Morlo.NoggleNS;

public sealed class FindBiggestScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("valley"));
        stage.Picture(Cast.Sun).At(-2.9f, 8.8f).Height(1.6f);
        stage.Picture(Cast.Cloud).At(-0.6f, 8.9f).Height(1.5f);

        var farm = stage.Group("Far farm").At(1.9f, 6.15f);
        farm.Picture(Cast.FirTree).StandingAt(-1.55f, -0.12f).Height(0.85f);
        farm.Picture(Cast.House).StandingAt(-0.95f, -0.08f).Height(0.72f);
        // At 1.3 it is lower than the fruits on the stall, which start at 1.5, yet it towers over
        // the house beside it at 0.72. That comparison is the clue.
        var strawberry = farm.Item(Cast.Strawberry).StandingAt(0.2f, -0.05f).Height(1.3f).Tagged("Fruit");
        farm.Picture(Cast.Ladder).StandingAt(0.72f, -0.08f).Height(0.85f).Turned(16);
        farm.Picture(Cast.Truck).StandingAt(1.35f, -0.2f).Width(0.8f);
        stage.WhenRight(() => strawberry.ScaleTo(2.3f, 0.6f).Eased(Ease.OutBack));

        stage.Picture(Cast.Girl["think"]).StandingAt(-2.35f, 1.9f).Height(4.4f).Reacting("cheer");
        stage.Picture(Own("stall")).StandingAt(0, 0).Width(Stage.Width);
        Fruit(Cast.Watermelon["whole"]).StandingAt(1.9f, 1.75f).Height(2.5f);
        Fruit(Cast.Pear).StandingAt(-0.65f, 1.7f).Height(2);
        Fruit(Cast.Apple).StandingAt(-2.7f, 1.35f).Height(1.6f);
        Fruit(Cast.Banana).StandingAt(0.45f, 1.1f).Height(1.5f);
        return new GameLevel_FindBiggest { m_targetLevelItem = strawberry };

        NQ_LevelItem Fruit(Picture picture) => stage.Item(picture).Tagged("Fruit").Ticklish();
    }
}
