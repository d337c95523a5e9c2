/*
 * Tempts by tapping every flower in turn; the solution lets the bee choose and taps the flower
 * nearest to it.
 */
namespace Quovanel.Playtest;

public sealed class FindDifferenceFlowerWalkthrough : Walkthrough<GameLevel_FindDifferenceFlower>
{
    protected override void Tempt(Playtester player, GameLevel_FindDifferenceFlower level)
    {
        foreach (var flower in level.m_flowers)
            player.Tap(flower);
    }

    protected override void Solve(Playtester player, GameLevel_FindDifferenceFlower level)
    {
        // Until the bee has arrived, the nearest flower could be a different one.
        player.WaitUntil(() => level.m_bee.m_isReached);
        player.Tap(level.m_flowers.MinBy(flower => flower.PivotDistanceTo(level.m_bee))!);
    }
}
