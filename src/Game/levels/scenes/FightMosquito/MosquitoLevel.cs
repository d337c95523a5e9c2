/*
 * Ties the level's solved check to the hit flag of its flight controller.
 */
namespace Morlo.NoggleNS.FightMosquitoNS;

public abstract class MosquitoLevel<TMosquito> : PolledLevel where TMosquito : Mosquito
{
    public required MosquitoFlight<TMosquito> m_controller;

    protected override bool IsSolved => m_controller.m_mosquitoIsHit;

    protected override float WinPause => 1.2f;
}
