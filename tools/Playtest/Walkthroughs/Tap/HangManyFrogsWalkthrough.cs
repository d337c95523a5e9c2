/*
 * Answers the level's number input with 4 as the temptation and with 6 as the solution.
 */
namespace Quovanel.Playtest;

public sealed class HangManyFrogsWalkthrough : Walkthrough<GameLevel_HangManyFrogs>
{
    protected override void Tempt(Playtester player, GameLevel_HangManyFrogs level) =>
        player.Answer(level.m_simpleNumberInput, 4);

    protected override void Solve(Playtester player, GameLevel_HangManyFrogs level) =>
        player.Answer(level.m_simpleNumberInput, 6);
}
