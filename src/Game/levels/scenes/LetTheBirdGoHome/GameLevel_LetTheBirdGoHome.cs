using Morlo.NoggleNS.LetTheBirdGoHomeNS;

namespace Morlo.NoggleNS;

/// <summary>Hopping brings the nest into sight but never reaches it. The bird has to be lifted in.</summary>
public sealed class GameLevel_LetTheBirdGoHome : PolledLevel
{
    public required LetTheBirdGoHome_Controller m_controller;

    protected override bool IsSolved => m_controller.m_isWin;
}
