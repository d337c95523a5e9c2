/*
 * Enters 1 as the tempting count of quadrangles and 3 as the right one, with no other moves.
 */
namespace Quovanel.Playtest;

public sealed class HowManyQuadrangleWalkthrough : Walkthrough<GameLevel_HowManyQuadrangle>
{
    protected override void Tempt(Playtester player, GameLevel_HowManyQuadrangle level) => player.Answer(level.m_input, 1);

    protected override void Solve(Playtester player, GameLevel_HowManyQuadrangle level) => player.Answer(level.m_input, 3);
}
