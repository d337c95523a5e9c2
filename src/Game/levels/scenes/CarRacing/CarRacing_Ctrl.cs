/*
 * Adds to the race which lane of m_raceCtx is the player's.
 */
namespace Morlo.NoggleNS.CarRacingNS;

public sealed class CarRacing_Ctrl : RaceCtrl<CarRacing_Car>
{
    public required int m_playerCarIndex;
}
