using Morlo.NoggleNS.ClickBallonNS;

namespace Morlo.NoggleNS;

/// <summary>Red balloons are popped in order, and a pop may change which ones are red.</summary>
public sealed class GameLevel_ClickBallon : PolledLevel
{
    public required ClickBallon_Controller m_controller;

    protected override bool IsSolved => m_controller.m_isAllRight;
}
