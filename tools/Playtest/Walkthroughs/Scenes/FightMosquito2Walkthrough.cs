/*
 * Taps the mosquito just after it settles: once with a finger left on the screen as the wrong try,
 * repeatedly without one as the solution.
 */
namespace Quovanel.Playtest;

public sealed class FightMosquito2Walkthrough : Walkthrough<GameLevel_FightMosquito2>
{
    protected override void Tempt(Playtester player, GameLevel_FightMosquito2 level)
    {
        player.LeaveFinger(new Vector2(3, 1));
        player.Wait(5);
        SwatAtRest(player, level);
    }

    protected override void Solve(Playtester player, GameLevel_FightMosquito2 level)
    {
        // The hit flag is checked before each swat, and ten misses end the run.
        for (var tries = 0; tries < 10 && !level.m_controller.m_mosquitoIsHit; tries++)
            SwatAtRest(player, level);
    }

    static void SwatAtRest(Playtester player, GameLevel_FightMosquito2 level)
    {
        var mosquito = level.m_controller.m_mosquitoItem;
        player.WaitUntil(() => mosquito is { m_isMovingToTarget: false, m_idleTime: < 0.1f });
        player.Tap(mosquito.Position);
    }
}
