/*
 * Draws grandmother's list of animal sums beside a keypad. The rows agree with leg counts: duck 2
 * + pig 4 = 6, pig 4 + snake 0 = 4, snake 0 + duck 2 = 2, and so spider 8 + ant 6 = 14. A right
 * answer shows the 8 and the 6 over the last row and completes it.
 */
namespace Morlo.NoggleNS;

public sealed class Calculation_AnimalScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Room, raisedBy: 1.1f);
        stage.Stroke(new(-4.06f, 9.4f), new(-2.8f, 9.15f), new(-1.4f, 9.4f));
        foreach (var (place, wool) in new[] { Palette.Red, Palette.Blue, Palette.Yellow }.Index())
            stage.Item(Own("sock").Coloured(wool)).At(-3.6f + 0.8f * place, place == 1 ? 8.65f : 8.8f).Ticklish(Sounds.Pop);
        stage.Item(Cast.Grandma["think"]).StandingAt(-2.85f, 3.3f).Height(4.2f).Reacting("cheer").Ticklish(Sounds.Pop);
        stage.Picture(Own("wool")).StandingAt(-1.85f, 3.15f).Height(1.05f);

        stage.Card(Palette.White).Sized(5.2f, 6.4f).At(1.35f, 6.55f);
        Row(8.9f, Cast.Duck, Cast.Pig, "6");
        Row(7.35f, Cast.Pig, Cast.Snake, "4");
        Row(5.8f, Cast.Snake, Cast.Duck, "2");
        // Row returns its result label, which is kept here so that the win handler can replace the
        // question mark.
        var last = Row(4.2f, Cast.Spider, Cast.Ant, "?").Tinted(Palette.Red);
        stage.NumberTag("8", 0.6f).At(-0.85f, 4.75f).ShownWhenRight();
        stage.NumberTag("6", 0.6f).At(2.2f, 4.75f).ShownWhenRight();

        stage.WhenRight(() => last.Text = "=14");
        return new GameLevel_Calculation_Animal { m_input = stage.Keypad(Color.Hex(0xd9c6ee)) };

        Label Row(float y, Picture first, Picture second, string socks)
        {
            Customer(first).At(-0.32f, y);
            stage.Text("+", 0.6f).At(0.72f, y);
            Customer(second).At(1.78f, y);
            return stage.Text($"={socks}", 0.8f).Sized(1.15f, 1.2f).At(3.25f, y);
        }

        // The width is chosen for a height of 1.35 but capped at 1.65, which keeps neighbours
        // apart: a square picture gets 1.35, while one twice as wide as high would need 2.7 and
        // gets 1.65.
        NQ_LevelItem Customer(Picture animal) => stage.Item(animal).Width(Math.Min(1.65f, 1.35f * animal.Size.X / animal.Size.Y))
            .Reacting().Ticklish(Sounds.Pop);
    }
}
