namespace Morlo.NoggleNS.WhackAMoleNS;

/// <summary>Won when the mole is tapped in its last hole.</summary>
public abstract class MoleLevel<TCtrl> : PolledLevel where TCtrl : MoleChase
{
    public required TCtrl m_ctrl;

    protected override bool IsSolved => m_ctrl.m_isMoleHit;

    protected override float WinPause => 1.2f;

    protected override void SetUp() => m_ctrl.StartWhackAMole();
}
