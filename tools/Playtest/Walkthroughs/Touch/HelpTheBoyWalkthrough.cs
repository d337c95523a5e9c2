/*
 * Wins with 14 quick taps on the pulley, then waits for it to be reached.
 */
namespace Quovanel.Playtest;

public sealed class HelpTheBoyWalkthrough : Walkthrough<GameLevel_HelpTheBoy>
{
    protected override void Tempt(Playtester player, GameLevel_HelpTheBoy level)
    {
        player.Stroke(0.4f, new Vector2(3.3f, 7.1f), new Vector2(0.5f, 7.1f));
        // The level object is gone once this returns, so nothing after it may use it.
        player.WaitUntil(() => !level.Exists());
    }

    protected override void Solve(Playtester player, GameLevel_HelpTheBoy level)
    {
        player.TapQuickly(level.m_pulley.m_pulleyTap, 14);
        player.WaitUntil(() => level.m_pulley.m_isReached);
    }
}
