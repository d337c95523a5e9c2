/*
 * Tempts by tapping each mosquito once; the solution presses them one by one until it finds the
 * big one.
 */
namespace Quovanel.Playtest;

public sealed class WhichIsRealMosquitoWalkthrough : Walkthrough<GameLevel_WhichIsRealMosquito>
{
    protected override void Tempt(Playtester player, GameLevel_WhichIsRealMosquito level) =>
        level.m_mosquitos.ForEach(player.Tap);

    protected override void Solve(Playtester player, GameLevel_WhichIsRealMosquito level)
    {
        foreach (var mosquito in level.m_mosquitos)
        {
            player.Press(mosquito, 1.2f);
            // The flag is read only after the press has ended. The first big mosquito is tapped
            // and ends the search; if none is big, nothing is tapped.
            if (!mosquito.m_isBig)
                continue;
            player.Tap(mosquito);
            return;
        }
    }
}
