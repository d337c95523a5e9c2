/*
 * Answers 0 as the temptation and 1 as the solution, both through the same input and with no other
 * moves.
 */
namespace Quovanel.Playtest;

public sealed class HowManyBlackDotWalkthrough : Walkthrough<GameLevel_HowManyBlackDot>
{
    protected override void Tempt(Playtester player, GameLevel_HowManyBlackDot level) => player.Answer(level.m_input, 0);

    protected override void Solve(Playtester player, GameLevel_HowManyBlackDot level) => player.Answer(level.m_input, 1);
}
