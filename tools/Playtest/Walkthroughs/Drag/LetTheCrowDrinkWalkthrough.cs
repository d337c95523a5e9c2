/*
 * Tempt drags the breakable object to the container as it is; Solve taps it three times and drags
 * the little rocks there.
 */
namespace Quovanel.Playtest;

public sealed class LetTheCrowDrinkWalkthrough : Walkthrough<GameLevel_LetTheCrowDrink>
{
    protected override void Tempt(Playtester player, GameLevel_LetTheCrowDrink level) =>
        player.Drag(level.m_clickToBreakDetection, level.m_container);

    protected override void Solve(Playtester player, GameLevel_LetTheCrowDrink level)
    {
        player.TapQuickly(level.m_clickToBreakDetection, 3);
        // The first rock becoming active stands for the whole list.
        player.WaitUntil(() => level.m_littleRocks[0].Node.IsActive);
        foreach (var pebble in level.m_littleRocks)
            player.Drag(pebble, level.m_container);
    }
}
