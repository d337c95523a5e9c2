/*
 * Answers 5 as the wrong try and 2 as the solution, both through the level's input.
 */
namespace Quovanel.Playtest;

public sealed class CountMatchWalkthrough : Walkthrough<GameLevel_CountMatch>
{
    protected override void Tempt(Playtester player, GameLevel_CountMatch level) => player.Answer(level.m_input, 5);

    protected override void Solve(Playtester player, GameLevel_CountMatch level) => player.Answer(level.m_input, 2);
}
