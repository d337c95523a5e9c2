namespace Morlo.NoggleNS.WhackAMoleNS;

/// <summary>Won when the mole is tapped in its last hole.</summary>
public abstract class MoleLevel<TCtrl> : NoggleGameLevel where TCtrl : MoleChase
{
    public required TCtrl m_ctrl;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        m_ctrl.StartWhackAMole();
        yield return Wait.Until(() => m_ctrl.m_isMoleHit);
        yield return Win(1.2f);
    }
}
