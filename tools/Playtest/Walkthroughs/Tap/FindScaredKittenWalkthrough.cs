/*
 * Taps the light and then the cat as the temptation; the solution carries the light to a switch
 * and ends on the dog.
 */
namespace Quovanel.Playtest;

public sealed class FindScaredKittenWalkthrough : Walkthrough<GameLevel_FindScaredKitten>
{
    protected override void Tempt(Playtester player, GameLevel_FindScaredKitten level)
    {
        player.Tap(level.m_lightItem);
        player.Tap("cat");
    }

    protected override void Solve(Playtester player, GameLevel_FindScaredKitten level)
    {
        player.Tap(level.m_lightItem);
        // The offset is measured from m_lightTransform, not from the item's own position, so that
        // it is this transform that lands on the switch.
        player.DragBy(level.m_lightItem, level.m_switchItem.Position - level.m_lightItem.m_lightTransform.Position);
        player.Tap(level.m_switchItem);
        // Both conditions must hold before the tap: the dog is running and has stopped moving.
        player.WaitUntil(() => level.m_dog is { IsRunning: true, m_isMoving: false });
        player.Tap(level.m_dog);
    }
}
