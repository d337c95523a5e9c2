using Morlo.NoggleNS.PenaltyKickNS;

namespace Morlo.NoggleNS;

/// <summary>The keeper catches everything, a loose boot included, and has only one mouth.</summary>
public sealed class GameLevel_PenaltyKick : PolledLevel
{
    public required PenaltyKick_Controller m_controller;

    protected override bool IsSolved => m_controller.m_playerIsWin;
}
