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
        var eyes = hive.Picture(Own("eyes")).PopsIn();

        // Put out of their own house, luggage and all.
        foreach (var (x, y, look) in new[] { (-2.7f, 6.2f, "sad"), (-1.9f, 8.5f, "angry"), (0.5f, 9, "sad") })
        {
            var bee = stage.Item(Cast.Bee[look]).At(x, y).Flipped().Reacting(wrong: null);
            bee.Picture(Cast.Suitcase).Height(0.62f).At(0, -0.88f);
        }

        // He peeps out wherever the jar is not: through the straw while it is at the door.
        var honey = stage.Item(Own("honey")).At(-2.4f, 1.4f).Draggable();
        stage.Watch(() => honey.Position.Y > place.Position.Y - 0.25f, isHigh => Peep(atDoor: isHigh));
        Peep(atDoor: false);
        honey.WhenDropped(() =>
        {
            if (!bear.Node.IsActive && honey.Overlaps(place))
                hive.Says(Term(eyes.Node.IsActive ? "Stuck" : "Closer"), seconds: 5);
        });
        stage.When(() => eyes.Node.IsActive, () => Sounds.Gulp.Play());
        stage.When(() => bear.Node.IsActive, () =>
        {
            Sounds.Boing.Play();
            Remark.OnStage.Hush();

            // The jar is still held there, and must not take the tap that is meant for his face.
            place.BringToFront();
        });
        return new GameLevel_FindGreedyBear
        {
            m_bearInHive = place.Add(new FindGreedyBear_BearInHive
            {
                m_honey = honey,
                m_eyeGameObject = eyes,
                m_bearGameObject = bear,
                m_hiveTransform = hive,
            }),
        };

        void Peep(bool atDoor) => eyes.At(0, atDoor ? -1.25f : 0.75f).SetLook(atDoor ? "door" : "gap");
    }
}
