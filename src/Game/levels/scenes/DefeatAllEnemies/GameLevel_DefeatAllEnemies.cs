using Morlo.NoggleNS.DefeatAllEnemiesNS;

namespace Morlo.NoggleNS;

/// <summary>There are more enemies than the countdown allows shots, but the clock can be shot too.</summary>
public sealed class GameLevel_DefeatAllEnemies : PolledLevel
{
    public required DefeatAllEnemies_Controller m_controller;

    protected override bool IsSolved => m_controller.m_isDefeatAllEnemies;
}
