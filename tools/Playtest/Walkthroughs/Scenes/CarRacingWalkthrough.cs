/*
 * Tempt holds the forward button; Solve taps it and then presses cars, for ten turns at most or
 * until a winner is set.
 */
namespace Quovanel.Playtest;

public sealed class CarRacingWalkthrough : Walkthrough<GameLevel_CarRacing>
{
    protected override void Tempt(Playtester player, GameLevel_CarRacing level) => player.Press(level.m_ctr.m_forwardButotn, 5);

    protected override void Solve(Playtester player, GameLevel_CarRacing level)
    {
        var race = level.m_ctr;
        player.Tap(race.m_forwardButotn);
        player.Wait(0.5f);
        for (var turn = 0; turn < 10 && race.m_winCarIndex == -1; turn++)
        {
            // The index runs 0, 2, 0, 2, so entry 1 is skipped.
            player.Press(race.m_raceCtx[turn % 2 * 2].car, 0.7f);
            player.Wait(0.3f);
        }
    }
}
