namespace Morlo.NoggleNS.FightMosquitoNS;

public abstract class MosquitoLevel<TMosquito> : PolledLevel where TMosquito : Mosquito
{
    public required MosquitoFlight<TMosquito> m_controller;

    protected override bool IsSolved => m_controller.m_mosquitoIsHit;

    // Short of the right mark's second, so that it still stands when the panel comes.
    protected override float WinPause => 0.9f;
}
