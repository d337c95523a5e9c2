using Morlo.NoggleNS.HelpeWeedingNS;

namespace Morlo.NoggleNS;

/// <summary>The aim swings too fast to time, until two fingers stretch it.</summary>
public sealed class GameLevel_HelpWeeding : PolledLevel
{
    public required HelperWeeding_WeederController m_controller;

    protected override bool IsSolved => m_controller.m_isAllGlassesCollected;
}
