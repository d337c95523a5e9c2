/*
 * Builds the chocolate-box puzzle: a four by four grid with twelve chocolates on it, and a case
 * below with one spare of each number from 1 to 4. Compose lays out the scenery, the homes and the
 * chocolates, then hands the same chocolate list, grid and homes to the controller, which does the
 * judging. Pile adds a counter to each home, because chocolates with the same number return to one
 * spot and would hide one another.
 */
using Morlo.NoggleNS.FillTheGridWithRightItemNS;

namespace Morlo.NoggleNS;

public sealed class FillTheGridWithRightItemScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Table);
        stage.Picture(Cast.Fox["sly"]).StandingAt(2.5f, 7.55f).Height(2.4f).Reacting("surprised", "happy");
        stage.Picture(Own("box")).At(0, 5.1f);
        stage.Speech(Term("Alibi"), 3.2f, mirrored: true).At(0, 9.1f).Scaled(0.8f);
        // Four cells of 1.5 make a board 6 wide, from -3 to 3, centred on the box picture.
        var grid = stage.Point(-3, 2.1f).Add(new CellGrid { CellSize = new Vector2(1.5f) });
        List<Node> homes =
            [.. Enumerable.Range(0, 4).Select(place => stage.Picture(Own("case")).At(-2.7f + 1.8f * place, 0.95f).Node)];

        // From the top row down. The 1 and the 2 of the third row have changed places.
        string[] rows = [".234", "341.", "4.12", "21.3"];
        List<FillTheGridWithRightItem_Item> chocolates = [];
        // The list is still empty here. Pile keeps a reference to it and counts later, so the
        // chocolates added below are included.
        foreach (var (place, home) in homes.Index())
            Pile(stage, home, place + 1, chocolates);
        foreach (var (row, marks) in rows.Index())
            foreach (var (column, mark) in marks.Index().Where(place => place.Item != '.'))
                Chocolate(mark - '0', grid.CenterOf(new Cell(column, 3 - row)),
                    tilt: row == 2 && column >= 2 ? 140 - 56 * column : 0);
        // One spare per home, numbered from 1, so home n - 1 holds number n as the controller
        // expects.
        foreach (var (place, home) in homes.Index())
            Chocolate(place + 1, home.Position, tilt: 0);

        return new GameLevel_FillTheGridWithRightItem
        {
            m_controller = stage.Node.Add(new FillTheGridWithRightItem_Controller
            {
                m_items = chocolates,
                m_grid = grid,
                m_defaultTransformForEachNumber = homes,
            }),
        };

        void Chocolate(int number, Vector2 at, float tilt)
        {
            var chocolate = stage.Item(Own("chocolate")[$"n{number}"], new FillTheGridWithRightItem_Item { m_number = number });
            chocolate.At(at).Turned(tilt).Draggable().Text($"{number}", 0.68f).Outlined();
            chocolate.WhenPickedUp(() => chocolate.Turned(0));
            chocolates.Add(chocolate);
        }
    }

    /// <summary>Chocolates of a kind go home to the very same spot, so the case shows that there are more underneath.</summary>
    void Pile(Stage stage, Node home, int number, List<FillTheGridWithRightItem_Item> chocolates)
    {
        var under = home.Picture(Own("chocolate")[$"n{number}"]).At(-0.28f, -0.22f).Turned(16).PopsIn();
        var tag = home.NumberTag("×2", 0.6f).At(0.5f, 0.58f).Ordered(1).PopsIn();
        var label = tag.Node.GetAllBelow<Label>().First();
        stage.Watch(CountAtHome, count =>
        {
            // The picture underneath and the tag appear from the second chocolate on. With a 2
            // from the board laid beside the spare 2, the count is 2 and the tag reads ×2.
            under.Node.SetActive(count > 1);
            tag.Node.SetActive(count > 1);
            label.Text = $"×{count}";
        });

        int CountAtHome()
        {
            var count = 0;
            // Counts by distance and not by a flag, so a chocolate joins the pile when it arrives
            // and leaves it as soon as it is dragged off.
            foreach (var chocolate in chocolates)
                count += chocolate.m_number == number && chocolate.PivotDistanceTo(home) < 0.1f ? 1 : 0;
            return count;
        }
    }
}
