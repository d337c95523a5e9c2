/*
 * Tempt drags the kiss to the pig, then taps pig and frog; Solve drags it to the fog and taps the
 * prince.
 */
namespace Quovanel.Playtest;

public sealed class WhereIsPrinceWalkthrough : Walkthrough<GameLevel_WhereIsPrince>
{
    protected override void Tempt(Playtester player, GameLevel_WhereIsPrince level)
    {
        player.Drag(level.m_kissItem, player.Find("pig"));
        player.Tap("pig");
        player.Tap("frog");
    }

    protected override void Solve(Playtester player, GameLevel_WhereIsPrince level)
    {
        player.Drag(level.m_kissItem, level.m_fogTransform);
        // The prince is tapped only after his node becomes active.
        player.WaitUntil(() => level.m_princeItem.Node.IsActive);
        player.Tap(level.m_princeItem);
    }
}
