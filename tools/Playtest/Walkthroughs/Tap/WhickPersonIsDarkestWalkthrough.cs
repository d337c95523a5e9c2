/*
 * Tempts by tapping the ghost before the switch and the black suit on either side of it; the
 * solution taps the ghost after the switch.
 */
namespace Quovanel.Playtest;

public sealed class WhickPersonIsDarkestWalkthrough : Walkthrough<GameLevel_WhickPersonIsDarkest>
{
    protected override void Tempt(Playtester player, GameLevel_WhickPersonIsDarkest level)
    {
        player.Tap("black-suit");
        player.Tap("ghost");
        player.Tap(level.m_swithItem);
        player.Tap("black-suit");
    }

    protected override void Solve(Playtester player, GameLevel_WhickPersonIsDarkest level)
    {
        player.Tap(level.m_swithItem);
        // Gives the switch time to take effect before the ghost is tapped.
        player.Wait(0.5f);
        player.Tap("ghost");
    }
}
