/*
 * Uses the same two moves in both plays, so only their order matters: shaking before tapping the
 * cap is the solution, tapping first is the temptation.
 */
namespace Quovanel.Playtest;

public sealed class CelebrateWithChampagneWalkthrough : Walkthrough<GameLevel_CelebrateWithChampagne>
{
    protected override void Tempt(Playtester player, GameLevel_CelebrateWithChampagne level)
    {
        player.Tap(level.m_champagne.m_bottleCapCloseStateTransform);
        player.Shake();
    }

    protected override void Solve(Playtester player, GameLevel_CelebrateWithChampagne level)
    {
        player.Shake();
        player.Tap(level.m_champagne.m_bottleCapCloseStateTransform);
    }
}
