/*
 * Taps the leader as the tempting wrong answer and the level's own m_point as the solution.
 */
namespace Quovanel.Playtest;

public sealed class FindHuskyWalkthrough : Walkthrough<GameLevel_FindHusky>
{
    protected override void Tempt(Playtester player, GameLevel_FindHusky level) => player.Tap("leader");

    protected override void Solve(Playtester player, GameLevel_FindHusky level) => player.Tap(level.m_point);
}
