/*
 * Tempts by tapping the bad bottle before the shake and a good one after it; the solution shakes
 * first and then taps the bad one.
 */
using Morlo.NoggleNS.FindChampagne;

namespace Quovanel.Playtest;

public sealed class FindChampagneWalkthrough : Walkthrough<GameLevel_FindChampagne>
{
    protected override void Tempt(Playtester player, GameLevel_FindChampagne level)
    {
        player.Tap(player.Find<Champagne>(bottle => bottle.m_isBad));
        player.Shake();
        player.Tap(player.Find<Champagne>(bottle => !bottle.m_isBad));
    }

    protected override void Solve(Playtester player, GameLevel_FindChampagne level)
    {
        player.Shake();
        player.Tap(player.Find<Champagne>(bottle => bottle.m_isBad));
    }
}
