/*
 * Builds the kitchen and hands the level its parts. The open fridge, with the cake, giraffe and
 * cheese, is a hidden child of the closed one, so showing that single node reveals everything in
 * it. The elephant can be both dragged and shrunk, and his sweat drop disappears when the level is
 * right.
 */
namespace Morlo.NoggleNS;

public sealed class PutElephantScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Kitchen);
        stage.Picture(Cast.Window["open"]).At(-0.95f, 8.85f).Height(2).Picture(Cast.Sun["hot"]).At(0, 0.1f).Height(1.35f);
        stage.Picture(Cast.Fan["on"]).StandingAt(-3.1f, 4.9f).Height(2);

        var fridge = stage.Item(Cast.Fridge).StandingAt(1.85f, 1.4f).Height(6.4f).WhenTapped(_ => Sounds.Knock.Play());
        var inside = fridge.Picture(Cast.Fridge["open"]).Height(6.4f).Hidden();
        inside.Picture(Cast.Cake).StandingAt(-0.45f, 1.17f).Height(1.15f);
        inside.Picture(Cast.Giraffe).StandingAt(0.05f, -2.53f).Height(1.7f).Reacting();
        inside.Picture(Cast.Cheese).StandingAt(-1.05f, -2.53f).Height(0.7f);

        // Must stay at or below the level's k_largestScale of 0.35, or a fully shrunk elephant
        // would still be turned away.
        var shrink = new ScaleToTargetWithOneGesture { m_scaleToTarget = 0.34f };
        var elephant = stage.Item(Cast.Elephant["worried"]).StandingAt(-1.65f, 0.35f).Height(4).Draggable().With(shrink)
            .Reacting("cheer").WhenTapped(_ => Sounds.Horn.Play());
        var sweat = elephant.Picture(Cast.Drop).At(1.1f, 0.2f).Height(0.65f);
        shrink.m_onScaleCompletedEvent += () => Sounds.Squeak.Play();
        stage.WhenRight(sweat.Hide);
        return new GameLevel_PutElephant
        {
            m_elephantItem = elephant,
            m_fridgeItem = fridge,
            m_openStateGameObject = inside,
            m_dropToTargetTransform = stage.Point(1.55f, 3.88f),
        };
    }
}
