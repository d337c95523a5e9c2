/*
 * Taps the forward button at once as the wrong try; the solution first puts the dog into the fast
 * car.
 */
namespace Quovanel.Playtest;

public sealed class MakeDogWinInCarRacingWalkthrough : Walkthrough<GameLevel_MakeDogWinInCarRacing>
{
    protected override void Tempt(Playtester player, GameLevel_MakeDogWinInCarRacing level) => player.Tap(level.m_forwardButton);

    protected override void Solve(Playtester player, GameLevel_MakeDogWinInCarRacing level)
    {
        player.Drag(level.m_dogItem, level.m_fastCar);
        player.Wait(0.5f);
        player.Tap(level.m_forwardButton);
    }
}
