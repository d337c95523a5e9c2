/*
 * Shows a robot asleep beside a charger in a level that cannot be won. A tap on him only plays a
 * snore and a small punch, and the alarm clock can be dragged about.
 */
namespace Morlo.NoggleNS;

public sealed class IsChargingScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Bedroom);
        stage.Picture(Own("charger")).StandingAt(1.25f, 1.2f).Height(4.8f);
        stage.Picture(Cast.Sleep).At(0.4f, 7.1f);
        stage.Item(Cast.Robot["asleep"]).StandingAt(-1.6f, 1.1f).Height(5.4f).WhenTapped(robot =>
        {
            Sounds.Snore.Play();
            robot.Punch(0.04f, 0.8f);
        });
        stage.Item(Cast.AlarmClock).StandingAt(-3.2f, 0.2f).Height(1.3f).Draggable();
        return new GameLevel_IsCharging();
    }
}
