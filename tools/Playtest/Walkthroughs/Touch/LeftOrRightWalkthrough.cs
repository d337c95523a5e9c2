/*
 * Follows a route of letters, tapping one matching arrow for each; the two routes share five turns
 * and differ in the last.
 */
using Morlo.NoggleNS.LeftOrRightNS;
using static Morlo.NoggleNS.NQ_Direction;

namespace Quovanel.Playtest;

public sealed class LeftOrRightWalkthrough : Walkthrough<GameLevel_LeftOrRight>
{
    // Taking the last arrow because it is the only one.
    protected override void Tempt(Playtester player, GameLevel_LeftOrRight level) => Follow(player, "LRRLLL");

    protected override void Solve(Playtester player, GameLevel_LeftOrRight level) => Follow(player, "LRRLLR");

    static void Follow(Playtester player, string route)
    {
        // Every letter other than L counts as right.
        foreach (var way in route.Select(letter => letter == 'L' ? Direction.Left : Direction.Right))
        {
            // An arrow pointing the right way must exist before Find looks for it.
            player.WaitUntil(() => Scenes.FindAll<LeftOrRight_Arrow>().Any(arrow => arrow.m_direction == way));
            player.Tap(player.Find<LeftOrRight_Arrow>(arrow => arrow.m_direction == way));
        }
    }
}
