/*
 * Enters 10 as the tempting count of triangles and 12 as the right one, with no other moves.
 */
namespace Quovanel.Playtest;

public sealed class HowManyTrianglesWalkthrough : Walkthrough<GameLevel_HowManyTriangles>
{
    protected override void Tempt(Playtester player, GameLevel_HowManyTriangles level) => player.Answer(level.m_input, 10);

    protected override void Solve(Playtester player, GameLevel_HowManyTriangles level) => player.Answer(level.m_input, 12);
}
