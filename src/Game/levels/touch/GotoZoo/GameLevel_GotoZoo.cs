using Morlo.NoggleNS.GotoZooNS;

namespace Morlo.NoggleNS;

/// <summary>The python's smile is a long way from its tail.</summary>
public sealed class GameLevel_GotoZoo : PolledLevel
{
    public required GotoZoo_Controller m_controller;

    protected override bool IsSolved => m_controller.m_isGoodShoot;
}
