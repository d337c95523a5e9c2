/*
 * Tempts with m_button_2 and solves the level with m_button_same, each in a single tap.
 */
namespace Quovanel.Playtest;

public sealed class WhichIsTallestWalkthrough : Walkthrough<GameLevel_WhichIsTallest>
{
    protected override void Tempt(Playtester player, GameLevel_WhichIsTallest level) => player.Tap(level.m_button_2);

    protected override void Solve(Playtester player, GameLevel_WhichIsTallest level) => player.Tap(level.m_button_same);
}
