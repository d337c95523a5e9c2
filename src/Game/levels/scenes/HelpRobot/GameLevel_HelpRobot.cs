using Morlo.NoggleNS.HelpRobotNS;

namespace Morlo.NoggleNS;

/// <summary>The pad spins, so where an arrow points means nothing. Its colour names the towel that it leads to.</summary>
public sealed class GameLevel_HelpRobot : NoggleGameLevel
{
    public required HelpRobot_Controller m_controller;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_controller.m_isAllBatteryCollected);
        yield return Win();
    }
}
