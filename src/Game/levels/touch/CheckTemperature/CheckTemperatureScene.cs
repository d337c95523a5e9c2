/*
 * Sets up a clinic where three patients have readings on a chart and the fourth row waits for the
 * player's. The hidden reading label is a child of the thermometer picture and is handed to the
 * Thermometer item, which shows it once the level has accepted a long press. The win callback then
 * clears the dashes and the doctor's speech and writes the result into the chart.
 */
using Morlo.NoggleNS.CheckTemperatureNS;

namespace Morlo.NoggleNS;

public sealed class CheckTemperatureScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("surgery"));
        var chart = stage.Picture(Own("chart")).At(-1.95f, 7.2f);
        Row(0, Cast.Hen, "41.5°");
        Row(1, Cast.Pig, "39.0°");
        Row(2, Cast.Penguin, "38.5°");
        // Keeps the label that Row returns, because the win callback rewrites this row.
        var missing = Row(3, Cast.Hand, "?").Tinted(Palette.Red);

        stage.Picture(Own("counter")).StandingAt(0, 1.2f);
        var doctor = stage.Item(Cast.Owl).StandingAt(2.45f, 3.85f).Height(2.9f).Reacting("happy", "worried");
        doctor.Picture(Own("head-mirror")).At(0, 1.02f);
        var remark = stage.Speech(Term("Doctor"), 3.6f, mirrored: true).At(2.05f, 8.25f);
        stage.Item(Cast.Hen).StandingAt(-2.85f, 0.15f).Height(2.4f).Flipped().Reacting();
        stage.Item(Cast.Pig).StandingAt(0.05f, 0.15f).Height(2.3f).Reacting();
        stage.Item(Cast.Penguin).StandingAt(2.85f, 0.15f).Height(2.4f).Reacting("cheer");

        var body = stage.Picture(Own("thermometer")).At(-1.2f, 3.55f).Turned(4);
        var dashes = body.Text("- - -", 0.48f).Sized(1.5f, 0.7f).At(0.6f, 0);
        // Shares its place and size with the dashes, which are therefore hidden at the win.
        var reading = body.Text("36.6°", 0.48f).Sized(1.5f, 0.7f).At(0.6f, 0).PopsIn();
        var thermometer = body.AsItem(new Thermometer { m_realGameObject = reading }).Draggable().LongPressable(1.5f);
        thermometer.WhenHeld(isHeld => dashes.Text = isHeld ? "• • •" : "- - -");
        stage.WhenRight(() =>
        {
            Sounds.Ding.Play();
            dashes.Hide();
            remark.Hide();
            // Repeats the text of the reading label, so the two have to be changed together.
            missing.Text = "36.6°";
            missing.Punch(0.3f);
        });
        return new GameLevel_CheckTemperature { m_thermometer = thermometer };

        Label Row(int row, Picture patient, string degrees)
        {
            // Rows go down one unit each: row 0 is at 1.3 and row 3 at -1.7.
            var y = 1.3f - row;
            chart.Picture(patient).Height(0.88f).At(-0.85f, y);
            return chart.Text(degrees, 0.55f).Sized(1.7f, 0.8f).At(0.6f, y);
        }
    }
}
