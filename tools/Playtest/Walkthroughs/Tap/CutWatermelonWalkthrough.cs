/*
 * Answers 4 as the wrong try and 3 as the solution, both through the level's input.
 */
namespace Quovanel.Playtest;

public sealed class CutWatermelonWalkthrough : Walkthrough<GameLevel_CutWatermelon>
{
    protected override void Tempt(Playtester player, GameLevel_CutWatermelon level) => player.Answer(level.m_input, 4);

    protected override void Solve(Playtester player, GameLevel_CutWatermelon level) => player.Answer(level.m_input, 3);
}
