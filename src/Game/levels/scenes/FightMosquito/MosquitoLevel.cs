namespace Morlo.NoggleNS.FightMosquitoNS;

public abstract class MosquitoLevel<TMosquito> : PolledLevel where TMosquito : Mosquito
{
    public required MosquitoFlight<TMosquito> m_controller;

    protected override bool IsSolved => m_controller.m_mosquitoIsHit;

    protected override float WinPause => 1.2f;

    // The pause outlasts the mark's own second, so the mark is kept up until the panel comes.
    protected override IEnumerable<Wait> WinCoroutine()
    {
        NQ_PopupSystem.Instance.ShowRightAtCenter(-1);
        yield return Finish(WinPause);
    }
}
