/*
 * Builds a shore with five huts, three of them already numbered, and a rack of digit tiles on
 * which the sixes are sold out. The right answer acts out the trick: a nine leaves the rack, turns
 * over and becomes the next hut's 6.
 */
namespace Morlo.NoggleNS;

public sealed class HowMany9Scene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("shore"));
        Color[] paints = [Palette.Red, Palette.Blue, Palette.Yellow, Palette.Green, Palette.Purple];
        foreach (var (place, paint) in paints.Index())
        {
            var hut = stage.Item(Own("hut").Coloured(paint)).StandingAt(1.62f * (place - 2), 6.3f).Height(2.3f)
                .Ticklish(Sounds.Knock);
            // The first three huts show 3, 4 and 5, so the fourth is due a 6.
            if (place < 3)
                Tile(hut, place + 3).At(0, 0.2f).Scaled(0.7f);
        }

        var rack = stage.Picture(Own("rack")).StandingAt(-1.05f, 3.12f);
        for (var digit = 0; digit < 10; digit++)
        {
            var hook = rack.Point(1.12f * (digit % 5 - 2), digit < 5 ? 0.78f : -0.42f);
            if (digit == 6)
                hook.Words(Term("SoldOut"), 0.32f).Sized(1.1f, 1).Turned(10).Tinted(Color.Hex(0x8f1f24));
            else
            {
                // A second, tilted tile under the front one shows that this digit is still in
                // stock.
                Tile(hook, digit).At(0.05f, -0.05f).Turned(-5);
                Tile(hook, digit).AsItem().Ticklish(Sounds.Tick);
            }
        }

        // This spare waits over the rack's own 9, since -1.05 + 1.12 * 2 = 1.19.
        var nine = Tile(stage, 9).At(1.19f, 4.2f).Hidden();
        stage.Item(Cast.Crab).StandingAt(3, 3.5f).Width(2.1f).Reacting().Ticklish(Sounds.Click);

        stage.WhenRight(() =>
        {
            nine.Show();
            // Lands where the fourth hut's tile would be: x is 1.62 * (3 - 2), and 0.7 is the
            // scale of the other hut tiles.
            nine.HopTo(new Vector2(1.62f, 7.65f), height: 0.8f, seconds: 0.6f);
            nine.TurnTo(180, 0.6f);
            nine.ScaleTo(0.7f, 0.6f);
        });
        return new GameLevel_HowMany9 { m_input = stage.Keypad(Color.Hex(0xa9def0)) };
    }

    static Plate Tile(IPlaced parent, int digit)
    {
        var tile = parent.Card(Palette.White).Rounded(0.16f).Sized(0.88f, 1.02f);
        tile.Text($"{digit}", 0.72f).Filling().Tinted(Palette.Navy);
        return tile;
    }
}
