/*
 * Answers 10 as the wrong try and 11 as the solution, both through the level's input.
 */
namespace Quovanel.Playtest;

public sealed class BuyCocaColaWalkthrough : Walkthrough<GameLevel_BuyCocaCola>
{
    protected override void Tempt(Playtester player, GameLevel_BuyCocaCola level) => player.Answer(level.m_input, 10);

    protected override void Solve(Playtester player, GameLevel_BuyCocaCola level) => player.Answer(level.m_input, 11);
}
