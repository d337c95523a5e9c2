using Morlo.NoggleNS.PassBridgeNS;

namespace Morlo.NoggleNS;

/// <summary>Only the driver has to cross; the truck can stay behind.</summary>
public sealed class GameLevel_PassBridge : PolledLevel
{
    public required PassBridge_Controller m_controller;

    protected override bool IsSolved => m_controller.m_isTargetReached;
}
