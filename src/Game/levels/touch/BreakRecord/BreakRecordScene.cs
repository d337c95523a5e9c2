/*
 * Puts a record of 999999 in a block of ice with a penguin on top, above a desk with a "+1" button
 * and a counter. The button and counter are for show: breaking is detected on the ice. Whole and
 * broken ice are both built here, and the level swaps them.
 */
namespace Morlo.NoggleNS;

public sealed class BreakRecordScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Snow, raisedBy: 1.4f);
        stage.Picture(Own("drift")).StandingAt(0, 0);

        // This handler only gives feedback, a crack and a small shake; it does not count towards
        // breaking.
        var record = stage.Item(Own("ice")).StandingAt(0, 3.7f).WhenTapped(ice =>
        {
            Sounds.Crack.Play();
            ice.Shake(0.05f, 0.15f);
        });
        record.Words(Term("Record"), 0.62f).Sized(4.2f, 0.9f).At(0, 0.95f).Tinted(Palette.Navy);
        record.Text("999999", 1.15f).At(0, -0.2f).Outlined();

        // Stands exactly where the whole block does, so showing one and hiding the other looks
        // like a single object shattering.
        var rubble = stage.Picture(Own("ice")["broken"]).StandingAt(0, 3.7f).Hidden();
        foreach (var (x, y, angle) in new[] { (-1.5f, -0.75f, 25), (-0.6f, -1.4f, 170), (1, -1.35f, -70), (2.15f, -0.85f, -20) })
            rubble.Text("9", 1.1f).At(x, y).Turned(angle).Outlined();

        var penguin = stage.Picture(Cast.Penguin["cheer"]).StandingAt(0, 7.15f).Height(2.3f).Reacting("dizzy", null);
        var crown = penguin.Picture(Icons.Crown).At(0.1f, 1.25f).Height(0.8f).Turned(-10);
        stage.WhenRight(() =>
        {
            Sounds.Crash.Play();
            // The block under the penguin is gone by now, so it hops down to the left.
            penguin.HopTo(new Vector2(-2.95f, 3.45f), 0.8f, 0.5f);
            crown.TurnTo(-40, 0.5f);
        });

        var desk = stage.Card(Palette.Navy).Sized(7, 2.5f).At(0, 1.7f);
        var display = desk.Card(Palette.Cream).Sized(2.9f, 1.8f).At(-1.65f, 0);
        display.Words(Term("You"), 0.42f).Sized(2.5f, 0.6f).At(0, 0.5f).Tinted(Palette.FadedInk);
        return new GameLevel_BreakRecord
        {
            m_button = desk.Button(Palette.Red).Sized(2.9f, 1.85f).At(1.65f, 0).WithText("+1"),
            m_countLabel = display.Text("0", 0.9f).Sized(2.6f, 1.2f).At(0, -0.25f),
            m_breakDetection = record.Node.Add<ClickToBreakDetection>(),
            m_normalStateGameObject = record,
            m_breakStateGameObject = rubble,
        };
    }
}
