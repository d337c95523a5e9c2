/*
 * Taps six times at the mosquito as the wrong try; the solution leaves a finger as a lure and taps
 * once the mosquito has rested on it for over 0.3 seconds.
 */
namespace Quovanel.Playtest;

public sealed class FightMosquitoWalkthrough : Walkthrough<GameLevel_FightMosquito>
{
    protected override void Tempt(Playtester player, GameLevel_FightMosquito level)
    {
        var mosquito = level.m_controller.m_mosquitoItem;
        for (var i = 0; i < 6; i++)
        {
            // The first tap comes at once, the later ones after a rest.
            player.Tap(mosquito.Position);
            player.WaitUntil(() => mosquito.m_idleTime > 0.5f);
        }
    }

    protected override void Solve(Playtester player, GameLevel_FightMosquito level)
    {
        var mosquito = level.m_controller.m_mosquitoItem;
        player.LeaveFinger(new Vector2(0.5f, 7.5f));
        player.WaitUntil(() => mosquito is { m_hasFinger: true, m_idleTime: > 0.3f });
        player.Tap(mosquito);
    }
}
