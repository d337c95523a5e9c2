/*
 * Tempts with seven taps each on blue and yellow; the solution taps blue, drags it onto yellow and
 * then taps green.
 */
namespace Quovanel.Playtest;

public sealed class ClickBlueAndGreenWalkthrough : Walkthrough<GameLevel_ClickBlueAndGreen>
{
    protected override void Tempt(Playtester player, GameLevel_ClickBlueAndGreen level)
    {
        player.TapQuickly(level.m_blue, 7);
        player.TapQuickly(level.m_yellow, 7);
    }

    protected override void Solve(Playtester player, GameLevel_ClickBlueAndGreen level)
    {
        player.TapQuickly(level.m_blue, 7);
        player.Drag(level.m_blue, level.m_yellow);
        // Green can be tapped only once its node is active, which has to follow from the drag.
        player.WaitUntil(() => level.m_green.Node.IsActive);
        player.TapQuickly(level.m_green, 7);
    }
}
