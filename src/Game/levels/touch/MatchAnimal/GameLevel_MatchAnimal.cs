using Morlo.NoggleNS.MatchAnimalNS;

namespace Morlo.NoggleNS;

/// <summary>Twins have the same ears, and never the same colour.</summary>
public sealed class GameLevel_MatchAnimal : PolledLevel
{
    public required MatchAnimal_Controller m_controller;

    protected override bool IsSolved => m_controller.m_isCompleted;
}
