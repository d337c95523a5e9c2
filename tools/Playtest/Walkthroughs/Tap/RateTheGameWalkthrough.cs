/*
 * Tempts with the fifth star; the solution taps the sun, pauses half a second and then closes the
 * rating request.
 */
namespace Quovanel.Playtest;

public sealed class RateTheGameWalkthrough : Walkthrough<GameLevel_RateTheGame>
{
    protected override void Tempt(Playtester player, GameLevel_RateTheGame level) => player.Tap("Star 5");

    protected override void Solve(Playtester player, GameLevel_RateTheGame level)
    {
        player.Tap("sun");
        player.Wait(0.5f);
        player.Tap(level.m_rate.m_rateRequestCloseButton);
    }
}
