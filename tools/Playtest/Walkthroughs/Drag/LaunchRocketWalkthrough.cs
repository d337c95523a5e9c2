/*
 * Tempt taps launch at once and then waits; Solve drags the missed number to the countdown before
 * it taps launch.
 */
namespace Quovanel.Playtest;

public sealed class LaunchRocketWalkthrough : Walkthrough<GameLevel_LaunchRocket>
{
    protected override void Tempt(Playtester player, GameLevel_LaunchRocket level)
    {
        player.Tap(level.m_launchButton);
        player.Wait(6);
    }

    protected override void Solve(Playtester player, GameLevel_LaunchRocket level)
    {
        player.Drag(level.m_missedNumberItem, level.m_countDown);
        player.Tap(level.m_launchButton);
    }
}
