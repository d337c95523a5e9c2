/*
 * Both attempts drop one object on the same target: the 2 in Tempt, the minus item in Solve.
 */
namespace Quovanel.Playtest;

public sealed class FindMinimumNumber_2Walkthrough : Walkthrough<GameLevel_FindMinimumNumber_2>
{
    protected override void Tempt(Playtester player, GameLevel_FindMinimumNumber_2 level) =>
        player.Drag(player.Find("2"), level.m_targetRectTransform);

    protected override void Solve(Playtester player, GameLevel_FindMinimumNumber_2 level) =>
        player.Drag(level.m_minusItem, level.m_targetRectTransform);
}
