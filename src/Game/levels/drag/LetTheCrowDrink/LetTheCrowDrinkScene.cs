/*
 * Composes the desert scene and wires its pieces into the level. The container sits on the jug's
 * own node, the break detection on the boulder, and the crow on a perch that holds both of its
 * pictures. The pebbles start hidden, and the level shows them once the boulder breaks.
 */
using Morlo.NoggleNS.LetTheCrowDrinkNS;

namespace Morlo.NoggleNS;

public sealed class LetTheCrowDrinkScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Desert);
        stage.Picture(Cast.Sun["hot"]).At(-2.7f, 8.5f).Height(2.3f);
        var wish = stage.Picture(Cast.ThoughtBubble).At(0.3f, 8.2f).Width(2.7f).Flipped();
        wish.Picture(Own("pebble")).At(0, 0.15f);
        stage.WhenRight(wish.Hide);

        var jug = stage.Picture(Own("pitcher")).StandingAt(2, 1);
        // Five pictures, level0 to level4, mean that four pebbles fill the jug, since IsFull
        // compares the level with 5 - 1 = 4. The heap below has exactly four places, so adding a
        // picture without adding a pebble would make the level impossible to finish.
        var container = jug.Node.Add(new LetTheCrowDrink_Container
        {
            m_waterStates = [.. Enumerable.Range(0, 5).Select(pebbles => Own("pitcher")[$"level{pebbles}"])],
            m_splashWaterGameObjects =
            [
                jug.Picture(Cast.Drop).At(-1.2f, 1.7f).Height(0.55f).Turned(-20).PopsIn(),
                jug.Picture(Cast.Drop).At(1.2f, 1.5f).Height(0.55f).Turned(20).PopsIn(),
            ],
        });
        var perch = stage.Point(2.7f, 5.6f);
        // Both pictures hang on the same perch, and the happy one starts hidden so that
        // ShowDrinkState can swap them.
        var crow = perch.Add(new LetTheCrowDrink_Crow
        {
            m_normalStateGameObject = perch.Picture(Cast.Crow["worried"]).StandingAt(0, 0).Height(2.1f),
            m_drinkStateGameObject = perch.Picture(Cast.Crow["happy"]).StandingAt(0.25f, 0.1f).Height(2.1f).Turned(38).Hidden(),
        });

        var boulder = stage.Zone(3.7f, 3.2f).StandingAt(-1.95f, 0.9f);
        var stone = boulder.Picture(Own("boulder"));
        boulder.AsItem().Draggable().WhenTapped(_ => stone.Shake(0.12f, 0.25f)).WhenTapped(_ => Sounds.Knock.Play());
        Vector2[] heap = [new(-2.9f, 2.6f), new(-1.2f, 2.8f), new(-2.6f, 1.2f), new(-0.9f, 1.4f)];
        return new GameLevel_LetTheCrowDrink
        {
            m_littleRocks = [.. heap.Select(place => stage.Item(Own("pebble")).At(place).Draggable().Hidden())],
            m_clickToBreakDetection = boulder.Add<ClickToBreakDetection>(),
            m_container = container,
            m_crow = crow,
        };
    }
}
