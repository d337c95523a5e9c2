using Morlo.NoggleNS.ShootTargetNS;

namespace Morlo.NoggleNS;

/// <summary>No timing hits the tiny target, and none misses it once it has been spread large.</summary>
public sealed class GameLevel_ShootTarget : PolledLevel
{
    public required ShootTarget_Controller m_controller;

    protected override bool IsSolved => m_controller.m_isCompleted;
}
