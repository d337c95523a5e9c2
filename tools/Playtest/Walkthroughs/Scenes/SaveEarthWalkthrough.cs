/*
 * Only waits as the wrong try; the solution taps meteorites until the shooting is completed.
 */
using Morlo.NoggleNS.SaveEarthNS;

namespace Quovanel.Playtest;

public sealed class SaveEarthWalkthrough : Walkthrough<GameLevel_SaveEarth>
{
    protected override void Tempt(Playtester player, GameLevel_SaveEarth level) => player.Wait(12);

    protected override void Solve(Playtester player, GameLevel_SaveEarth level)
    {
        var controller = level.m_controller;
        while (!controller.m_shootCompleted)
        {
            SaveEarth_Meteorite? seen = null;
            // Completion ends the wait too, as there may be no further meteorite; seen can then be
            // null, hence the check before the tap.
            player.WaitUntil(() => controller.m_shootCompleted
                || (seen = controller.m_meteorites.Find(one => one.m_p > 0.4f)) != null);
            if (!controller.m_shootCompleted)
                player.Tap(seen!.m_meteoriteMoveTransform);
        }
    }
}
