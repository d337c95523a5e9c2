using Morlo.NoggleNS.PassBridgeNS;

namespace Morlo.NoggleNS;

/// <summary>Only the driver has to cross; the truck can stay behind.</summary>
public sealed class GameLevel_PassBridge : NoggleGameLevel
{
    public required PassBridge_Controller m_controller;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_controller.m_isTargetReached);
        yield return Win();
    }
}
