/*
 * Tempt drags the target car twice, 4.5 along X in all; Solve waits, then drags the ending item
 * 3.5 the other way.
 */
namespace Quovanel.Playtest;

public sealed class ChangeCarDirectionWalkthrough : Walkthrough<GameLevel_ChangeCarDirection>
{
    protected override void Tempt(Playtester player, GameLevel_ChangeCarDirection level)
    {
        player.DragBy(level.m_targetCar, new Vector2(2.3f, 0));
        player.DragBy(level.m_targetCar, new Vector2(2.2f, 0));
    }

    protected override void Solve(Playtester player, GameLevel_ChangeCarDirection level)
    {
        player.Wait(3);
        player.DragBy(level.m_endingItem, new Vector2(-3.5f, 0), seconds: 1);
    }
}
