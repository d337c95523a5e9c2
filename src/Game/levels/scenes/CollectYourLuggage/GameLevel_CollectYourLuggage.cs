using Morlo.NoggleNS.CollectYourLuggageNS;

namespace Morlo.NoggleNS;

/// <summary>The case is just too small, until the cactus goes into the hole of the swim ring.</summary>
public sealed class GameLevel_CollectYourLuggage : PolledLevel
{
    public required CollectYourLuggage_Controller m_controller;

    protected override bool IsSolved => m_controller.m_isRight;
}
