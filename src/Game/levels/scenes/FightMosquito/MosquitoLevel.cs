namespace Morlo.NoggleNS.FightMosquitoNS;

public abstract class MosquitoLevel<TMosquito> : NoggleGameLevel where TMosquito : Mosquito
{
    public required MosquitoFlight<TMosquito> m_controller;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_controller.m_mosquitoIsHit);
        yield return Win(1.2f);
    }
}
