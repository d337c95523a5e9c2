/*
 * Tempt drags the bucket straight to the cattle; Solve puts out the food first.
 */
namespace Quovanel.Playtest;

public sealed class SqueezeMilkWalkthrough : Walkthrough<GameLevel_SqueezeMilk>
{
    protected override void Tempt(Playtester player, GameLevel_SqueezeMilk level) =>
        player.Drag(level.m_bucketItem, level.m_cattle);

    protected override void Solve(Playtester player, GameLevel_SqueezeMilk level)
    {
        player.Drag(level.m_foodItem, level.m_foodMoveRegionTransform);
        // Waiting for busy and then for idle catches the end of the reaction; idle alone could
        // pass before it starts.
        player.WaitUntil(() => !level.m_cattle.IsIdle);
        player.WaitUntil(() => level.m_cattle.IsIdle);
        player.Drag(level.m_bucketItem, level.m_cowTransform.Center + new Vector2(0.3f, -1.3f));
    }
}
