using Morlo.NoggleNS.HelpDogWinNS;

namespace Morlo.NoggleNS;

/// <summary>No amount of cheering makes the puppy faster, but he is light enough to carry.</summary>
public sealed class GameLevel_HelpDogWin : PolledLevel
{
    public required HelpDogWin_Controller m_controller;

    protected override bool IsSolved => m_controller.m_dogIsWin;
}
