using Morlo.NoggleNS.LeftOrRightNS;

namespace Morlo.NoggleNS;

/// <summary>Six turnings to follow, and the note that lists them goes at the first.</summary>
public sealed class GameLevel_LeftOrRight : PolledLevel
{
    public required LeftOrRight_Controller m_controller;

    protected override bool IsSolved => m_controller.m_isRight;
}
