/*
 * Taps the second button as the wrong try and the second hidden point as the solution.
 */
namespace Quovanel.Playtest;

public sealed class FindDifference_2Walkthrough : Walkthrough<GameLevel_FindDifference_2>
{
    protected override void Tempt(Playtester player, GameLevel_FindDifference_2 level) => player.Tap(level.m_buttons[1]);

    protected override void Solve(Playtester player, GameLevel_FindDifference_2 level) => player.Tap(level.m_hiddenPoints[1]);
}
