/*
 * Builds the room with four blurs on the wall, a boy, and a dog who wears the glasses. The blurs
 * and the sharp bugs share the same places, and the level's event swaps one group for the other.
 * Dog and glasses are dragged through FindFly_DogWithGlasses, the boy as an ordinary draggable
 * item.
 */
using Morlo.NoggleNS.FindFlyNS;

namespace Morlo.NoggleNS;

public sealed class FindFlyScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Room);
        stage.Picture(Cast.Sofa).StandingAt(1.35f, 1.7f).Width(5.4f);

        var (blurred, sharp) = (stage.Group("Blurred"), stage.Group("Sharp").Hidden());
        Vector2[] places = [new(-2.4f, 8.1f), new(-0.3f, 6.9f), new(0.8f, 8.9f), new(2.5f, 7.2f)];
        foreach (var place in places)
            blurred.Item(Own("blur")).At(place).WhenTapped(blur => blur.Shake(0.15f, 0.4f)).WhenTapped(_ => Sounds.Zap.Play());
        // Zip stops at the shorter list, so the three bugs take the first three places and the
        // fourth at (2.5, 7.2) is left for the fly.
        foreach (var (bug, place) in new[] { Cast.Ladybird, Cast.Bee, Cast.Spider }.Zip(places))
            sharp.Item(bug).At(place).With(new PopIn()).WhenTapped(other => other.Shake(0.15f, 0.4f));
        var fly = stage.Item(Cast.Fly).At(places[3]).Width(1.6f).PopsIn().Reacting("surprised", null);

        var boy = stage.Item(Cast.Boy["think"]).StandingAt(-2.35f, 0.6f).Height(4.9f).Draggable().Reacting("cheer");
        var reader = stage.Group("Reader");
        // Neither the dog nor the glasses are made draggable, because the component on their group
        // reads the drag and moves them itself.
        var dog = reader.Picture(Cast.Dog).At(1.6f, 4.2f).Height(3.3f).Touchable().Reacting("sad").Node.Add(new NQ_LevelItem());
        var paper = dog.Picture(Own("newspaper")).At(0, -1.05f);
        var glasses = reader.Picture(Own("glasses")).At(1.6f, 4.72f).Touchable().Node.Add(new NQ_LevelItem());

        var level = new GameLevel_FindFly
        {
            m_boyItem = boy,
            m_glassesItem = glasses,
            m_glassesDropPoint = boy.Zone(1.8f, 1.8f).At(0, 1.1f),
            m_glassesAttachPoint = boy.Point(0, 0.97f),
            m_dogWithGlasses = reader.Add(new FindFly_DogWithGlasses { m_dogItem = dog, m_glassesItem = glasses }),
            m_flyItem = fly,
        };
        level.m_onFlyShownEvent += () =>
        {
            blurred.Hide();
            sharp.Show();
            boy.SetLook("surprised");
            dog.SetLook("dizzy");
            paper.TurnTo(180, 0.4f);
            Sounds.Sparkle.Play();
        };
        return level;
    }
}
