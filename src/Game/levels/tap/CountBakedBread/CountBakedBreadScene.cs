/*
 * Shows a bear baker, a dog with crumbs on him and a counter with six places for buns, two of them
 * empty, beside three raw pieces. The keypad takes the number of baked buns, and a right answer
 * numbers all six places.
 */
namespace Morlo.NoggleNS;

public sealed class CountBakedBreadScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Kitchen, raisedBy: 1.6f);
        stage.Item(Cast.Bear).StandingAt(-1.7f, 5.3f).Height(3.9f).Reacting("surprised", "worried").Ticklish(Sounds.Pop)
            .Picture(Own("chef-hat")).At(0, 1.95f).Height(1.1f);
        var dog = stage.Item(Cast.Dog["happy"]).StandingAt(2.1f, 6).Height(2.9f)
            .Reacting("worried", "cheer").Ticklish(Sounds.Woof);
        dog.Picture(Own("crumbs")).At(0, -0.05f).Width(1.1f);
        stage.Picture(Own("counter")).StandingAt(0, NumberTrays.KeypadHeight);
        stage.Picture(Own("crumbs")).At(1.3f, 6.4f);

        var bun = Own("bun");
        for (var place = 0; place < 6; place++)
        {
            // Three places to a row, by integer division: place 4 is column 1 of row 1, at x =
            // -2.9 + 1.43 = -1.47 and y = 5.5 - 1.15 = 4.35.
            var spot = stage.Point(-2.9f + place % 3 * 1.43f, 5.5f - place / 3 * 1.15f);
            // The eaten buns, numbers 3 and 4, leave only a trace, and come back faded on a right
            // answer so that each number has a bun.
            if (place is 2 or 3)
            {
                spot.Picture(bun["gone"]);
                spot.Picture(bun).Faded(0.45f).ShownWhenRight();
            }
            else
                spot.Item(bun).Ticklish(Sounds.Pop);
            spot.NumberTag($"{place + 1}", 0.55f).At(-0.45f, 0.4f).ShownWhenRight();
        }

        foreach (var (x, y) in new[] { (2.55f, 5.7f), (2, 4.85f), (3.2f, 4.85f) })
            stage.Item(bun["raw"]).At(x, y).Ticklish(Sounds.Boing);
        return new GameLevel_CountBakedBread { m_input = stage.Keypad(Color.Hex(0xbfe2d6)) };
    }
}
