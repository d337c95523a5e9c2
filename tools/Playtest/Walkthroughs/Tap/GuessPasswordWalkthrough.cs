/*
 * Types 2689 as the tempting password and the same four digits in another order, 8692, as the
 * solution.
 */
namespace Quovanel.Playtest;

public sealed class GuessPasswordWalkthrough : Walkthrough<GameLevel_GuessPassword>
{
    protected override void Tempt(Playtester player, GameLevel_GuessPassword level) => player.Type(level.m_input, "2689");

    protected override void Solve(Playtester player, GameLevel_GuessPassword level) => player.Type(level.m_input, "8692");
}
