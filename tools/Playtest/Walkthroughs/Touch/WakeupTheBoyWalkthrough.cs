/*
 * Wins with one unbroken press on the nose.
 */
namespace Quovanel.Playtest;

public sealed class WakeupTheBoyWalkthrough : Walkthrough<GameLevel_WakeupTheBoy>
{
    protected override void Tempt(Playtester player, GameLevel_WakeupTheBoy level)
    {
        player.Drag(player.Find("alarm-clock"), level.m_boy);
        player.Press(level.m_boy.m_nose, 2.7f);
        // Two presses add up to 5.4, more than the 3.3 of Solve, but neither alone is as long.
        player.Press(level.m_boy.m_nose, 2.7f);
    }

    protected override void Solve(Playtester player, GameLevel_WakeupTheBoy level) =>
        player.Press(level.m_boy.m_nose, 3.3f);
}
