using Morlo.NoggleNS.HelpTheBoyNS;

namespace Morlo.NoggleNS;

/// <summary>The apple must be wound down, not cut down.</summary>
public sealed class GameLevel_HelpTheBoy : PolledLevel
{
    public required HelpTheBoy_Pulley m_pulley;

    protected override bool IsSolved => m_pulley.m_isReached;
}
