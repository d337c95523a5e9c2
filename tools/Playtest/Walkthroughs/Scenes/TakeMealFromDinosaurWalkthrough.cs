/*
 * Drags the meal straight away as the wrong try; the solution first leaves a finger on the eye,
 * which stays there during the drag.
 */
namespace Quovanel.Playtest;

public sealed class TakeMealFromDinosaurWalkthrough : Walkthrough<GameLevel_TakeMealFromDinosaur>
{
    protected override void Tempt(Playtester player, GameLevel_TakeMealFromDinosaur level) =>
        player.DragBy(level.m_controller.m_mealItem, new Vector2(0, -3));

    protected override void Solve(Playtester player, GameLevel_TakeMealFromDinosaur level)
    {
        player.LeaveFinger(level.m_controller.m_eyeRectTransform.Center);
        player.DragBy(level.m_controller.m_mealItem, new Vector2(0, -2));
    }
}
