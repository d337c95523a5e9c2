using Morlo.NoggleNS.HelpRobotNS;

namespace Morlo.NoggleNS;

/// <summary>The pad spins, so where an arrow points means nothing. Its colour names the towel that it leads to.</summary>
public sealed class GameLevel_HelpRobot : PolledLevel
{
    public required HelpRobot_Controller m_controller;

    protected override bool IsSolved => m_controller.m_isAllBatteryCollected;
}
