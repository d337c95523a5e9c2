using Morlo.NoggleNS.ShootTargetNS;

namespace Morlo.NoggleNS;

/// <summary>No timing hits the tiny target, and none misses it once it has been spread large.</summary>
public sealed class GameLevel_ShootTarget : NoggleGameLevel
{
    public required ShootTarget_Controller m_controller;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_controller.m_isCompleted);
        yield return Win();
    }
}
