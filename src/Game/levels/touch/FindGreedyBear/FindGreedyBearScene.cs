using Morlo.NoggleNS.FindGreedyBearNS;

namespace Morlo.NoggleNS;

public sealed class FindGreedyBearScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Forest);
        stage.RedHerring(Cast.Bush).StandingAt(-2.55f, 2.7f).Height(1.9f);
        stage.Picture(Own("stump")).StandingAt(1.4f, 0.7f);

        var place = stage.Zone(4, 4).At(1.4f, 4.2f).Touchable();
        var bear = place.Picture(Own("bear")).StandingAt(0, -2).Reacting(wrong: null).Hidden();
        var hive = place.Picture(Own("hive")).Touchable();
        var eyes = hive.Picture(Own("eyes")).At(0, -1.25f).PopsIn();

        // Put out of their own house, luggage and all.
        foreach (var (x, y, look) in new[] { (-2.7f, 6.2f, "sad"), (-1.9f, 8.5f, "angry"), (0.5f, 9, "sad") })
        {
            var bee = stage.Item(Cast.Bee[look]).At(x, y).Flipped().Reacting(wrong: null);
            bee.Picture(Cast.Suitcase).Height(0.62f).At(0, -0.88f);
        }

        stage.When(() => eyes.Node.IsActive, () => Sounds.Gulp.Play());
        stage.When(() => bear.Node.IsActive, () => Sounds.Boing.Play());
        return new GameLevel_FindGreedyBear
        {
            m_bearInHive = place.Add(new FindGreedyBear_BearInHive
            {
                m_honey = stage.Item(Own("honey")).At(-2.4f, 1.4f).Draggable(),
                m_eyeGameObject = eyes,
                m_bearGameObject = bear,
                m_hiveTransform = hive,
            }),
        };
    }
}
