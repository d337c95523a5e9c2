/*
 * Both attempts tap the fridge and drag the elephant to it; Solve pinches the elephant in between,
 * and that step is the whole difference.
 */
namespace Quovanel.Playtest;

public sealed class PutElephantWalkthrough : Walkthrough<GameLevel_PutElephant>
{
    protected override void Tempt(Playtester player, GameLevel_PutElephant level)
    {
        player.Tap(level.m_fridgeItem);
        player.Drag(level.m_elephantItem, level.m_fridgeItem);
    }

    protected override void Solve(Playtester player, GameLevel_PutElephant level)
    {
        player.Tap(level.m_fridgeItem);
        player.Pinch(level.m_elephantItem);
        player.Drag(level.m_elephantItem, level.m_fridgeItem);
    }
}
