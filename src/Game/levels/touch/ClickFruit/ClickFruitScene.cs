/*
 * Sets up six fruits on two shelves and a hidden line-up of the same fruits, shown at the win.
 * Each call of Fruit takes the next order number and the next place in the line-up, so the
 * sequence of calls is the answer to the level. Every fruit gets a plain view and a gift wrapping,
 * which the level switches between.
 */
using Morlo.NoggleNS.CLickFruitNS;

namespace Morlo.NoggleNS;

public sealed class ClickFruitScene : LevelScene
{
    const float k_upperShelf = 7.05f, k_lowerShelf = 4.15f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("workshop"));
        stage.Picture(Own("wrapping")).StandingAt(1.5f, 0.25f);
        var santa = stage.Picture(Cast.Santa["wave"]).StandingAt(-2.2f, 0.1f).Height(3.75f).Reacting("cheer");
        var lineUp = stage.Point(0, k_upperShelf).PopsIn();
        stage.WhenRight(lineUp.Show);

        // Shared by the calls of Fruit, as is lineEnd, so moving an entry in the list below
        // changes both the tap order and the line-up.
        var orders = 0;
        var lineEnd = -3.75f;
        return new GameLevel_ClickFruit
        {
            // Drawn sizes step up plainly, so "smallest to biggest" has one reading.
            m_allObjects =
            [
                Fruit(Own("blueberry"), 0.45f, 0, k_upperShelf, Palette.Pink),
                Fruit(Cast.Strawberry, 0.75f, 2.6f, k_lowerShelf, Palette.Blue),
                Fruit(Cast.Lemon, 0.8f, -2.6f, k_lowerShelf, Palette.Purple),
                Fruit(Cast.Apple, 1.3f, 2.6f, k_upperShelf, Palette.Green),
                Fruit(Own("pineapple"), 2.6f, -2.6f, k_upperShelf, Palette.Red),
                Fruit(Own("watermelon"), 2.3f, 0, k_lowerShelf, Palette.Orange),
            ],
        };

        ClickFruit_ClickObject Fruit(Picture picture, float height, float x, float y, Color paper)
        {
            var lined = lineUp.Picture(picture).Height(0.85f * height);
            // Half the width is added so that the left edge, not the centre, meets lineEnd. From
            // -3.75, a fruit 1 wide is centred at -3.25 and the next one starts at -2.65.
            lined.StandingAt(lineEnd + lined.Node.Size.X / 2, 0);
            lineEnd += lined.Node.Size.X + 0.1f;

            // The zone is the same size for each fruit, so a small one is as easy to hit as a big
            // one.
            var place = stage.Zone(2.4f, 2.4f).StandingAt(x, y).Named(picture.Name);
            // Numbers start at 1, where the level starts counting. The first fruit has a sound of
            // its own because its tap wraps the others.
            return place.AsItem(new ClickFruit_ClickObject
            {
                m_order = ++orders,
                m_viewGameObject = place.Picture(picture).Height(height).StandingAt(0, -1.25f),
                m_hintGameObject = place.Picture(Cast.Gift.Coloured(paper)).Height(1.3f).StandingAt(0, -1.25f),
            }).WhenTapped(fruit =>
            {
                (fruit.m_order == 1 ? Sounds.Sparkle : Sounds.Pop).Play();
                santa.Punch(0.05f);
            });
        }
    }
}
