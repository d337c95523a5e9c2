/*
 * Wins by pressing both tires before tapping the move button.
 */
namespace Quovanel.Playtest;

public sealed class HelpCarWalkthrough : Walkthrough<GameLevel_HelpCar>
{
    protected override void Tempt(Playtester player, GameLevel_HelpCar level)
    {
        var car = level.m_controller.m_car;
        player.Drag(level.m_nailItem, car.m_backTireRectTransform);
        player.Wait(2.5f);
        // Only the front tire is pressed here; the back one has had the nail dragged to it, so the
        // car is sent off without the second press that Solve makes.
        player.Press(car.m_frontTirePressState, 2.3f);
        player.Tap(level.m_controller.m_moveButton);
    }

    protected override void Solve(Playtester player, GameLevel_HelpCar level)
    {
        var car = level.m_controller.m_car;
        player.Press(car.m_frontTirePressState, 2.3f);
        player.Press(car.m_backtirePressState, 2.3f);
        player.Tap(level.m_controller.m_moveButton);
    }
}
