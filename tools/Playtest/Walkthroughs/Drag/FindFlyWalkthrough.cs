/*
 * Tempt taps the spot where the fly is; Solve drops the glasses first and taps the fly once its
 * node is active.
 */
namespace Quovanel.Playtest;

public sealed class FindFlyWalkthrough : Walkthrough<GameLevel_FindFly>
{
    protected override void Tempt(Playtester player, GameLevel_FindFly level) => player.Tap(level.m_flyItem.Position);

    protected override void Solve(Playtester player, GameLevel_FindFly level)
    {
        player.Drag(level.m_glassesItem, level.m_glassesDropPoint);
        player.WaitUntil(() => level.m_flyItem.Node.IsActive);
        player.Tap(level.m_flyItem);
    }
}
