/*
 * Hangs a bat and her slate upside down over a keypad, so that the sum is misread until it is
 * turned round in the mind. A right answer completes the sum and turns the slate upright.
 */
namespace Morlo.NoggleNS;

public sealed class CalculateNumber2Scene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("cave"));
        var cords = stage.Group("Cords");
        cords.Stroke(new(-2.5f, 9.97f), new(-2.5f, 7));
        cords.Stroke(new(2.5f, 9.97f), new(2.5f, 7));
        var slate = stage.Item(Own("slate")).At(0, 6.3f).Turned(180).Ticklish(Sounds.Knock);
        var sum = slate.Text("90 × 9 = ?", 1.05f).Filling(0.4f).Tinted(Palette.White);
        stage.Item(Cast.Bat).At(0, 8.7f).Width(4.3f).Turned(180).Reacting().Ticklish(Sounds.Squeak);
        // Made after the bat, so that it passes in front of her, while the upright cords stay
        // behind the slate.
        cords.Stroke(new(-2.5f, 9.72f), new(2.5f, 9.72f)).Thickness = 0.12f;

        stage.WhenRight(() =>
        {
            // The text changes before the turn, so the result is already there as the slate comes
            // upright.
            sum.Text = "90 × 9 = 810";
            slate.TurnTo(0, 0.55f).Eased(Ease.OutBack);
        });
        return new GameLevel_CalculateNumber2 { m_input = stage.Keypad(Color.Hex(0x8e86b8)) };
    }
}
