/*
 * Tempts with 30 quick taps on the button; three quick taps on the break detection solve the level
 * instead.
 */
namespace Quovanel.Playtest;

public sealed class BreakRecordWalkthrough : Walkthrough<GameLevel_BreakRecord>
{
    protected override void Tempt(Playtester player, GameLevel_BreakRecord level) => player.TapQuickly(level.m_button, 30);

    protected override void Solve(Playtester player, GameLevel_BreakRecord level) => player.TapQuickly(level.m_breakDetection, 3);
}
