/*
 * Tempts by tapping the start button again once the target bulb is lit; the solution times a held
 * press by the third bulb instead.
 */
namespace Quovanel.Playtest;

public sealed class ClickOnTheForthBulbWalkthrough : Walkthrough<GameLevel_ClickOnTheForthBulb>
{
    protected override void Tempt(Playtester player, GameLevel_ClickOnTheForthBulb level)
    {
        player.Tap(level.m_startButton);
        player.WaitUntil(level.m_targetBulb.IsOn);
        player.Tap(level.m_startButton);
    }

    // Reacting to the third bulb going out takes just long enough.
    protected override void Solve(Playtester player, GameLevel_ClickOnTheForthBulb level)
    {
        var third = level.m_bulbs[2];
        player.Tap(level.m_startButton);
        player.WaitUntil(third.IsOn);
        // Splitting the tap in two puts the press while the third bulb is lit and the release just
        // after it goes out.
        player.Grab(level.m_startButton);
        player.WaitUntil(() => !third.IsOn());
        player.LetGo();
    }
}
