/*
 * Writes a sum on a blackboard beside a curled worm that passes for a digit, and has the result
 * typed on a keypad. A second, happy worm waits hidden in the same spot, and a right answer puts
 * it in place of the curled one.
 */
namespace Morlo.NoggleNS;

public sealed class CalculateNumberScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Classroom, raisedBy: 0.9f);
        // The text ends at -0.55 + 5.4 / 2 = 2.15 and the worm lies at 2.5, so the sum looks like
        // 12 + 36, though only 12 + 3 = 15 is written.
        stage.Text("12 + 3", 1.75f).Sized(5.4f, 2.6f).At(-0.55f, 7.8f).Tinted(Palette.White);
        var result = stage.Text("= ?", 1.2f).At(0.3f, 6.5f).Tinted(Palette.White);
        var six = stage.Item(Own("curled-worm")).At(2.5f, 7.77f).Height(1.42f).Ticklish(Sounds.Squeak)
            .WhenTapped(curled => curled.SetLook("awake"));

        stage.Item(Cast.Girl["think"]).StandingAt(-2.7f, 3.2f).Height(3.5f).Reacting("cheer", "worried").Ticklish(Sounds.Pop);
        stage.Picture(Cast.Table).StandingAt(2.2f, 3.15f).Width(3.5f);
        stage.Item(Cast.Apple).StandingAt(3, 4.7f).Height(1.4f).Ticklish(Sounds.Knock).Picture(Own("bite")).At(-0.12f, -0.15f);
        var worm = stage.Picture(Cast.Worm["happy"]).At(2.5f, 7.77f).Height(1.1f).Flipped().Hidden();

        stage.WhenRight(() =>
        {
            result.Text = "= 15";
            // Both worms share one position, so the swap looks like uncurling before the hop down
            // towards the apple.
            six.Hide();
            worm.Show();
            worm.HopTo(new Vector2(1.6f, 5.3f), height: 0.8f, seconds: 0.55f);
        });
        return new GameLevel_CalculateNumber { m_numpad = stage.Keypad(), m_rightAnswer = 15 };
    }
}
