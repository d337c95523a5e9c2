using Morlo.NoggleNS.SaveFishNS;

namespace Morlo.NoggleNS;

/// <summary>The bowl empties in six seconds. Only rain, which quick taps keep up, makes it last ten.</summary>
public sealed class GameLevel_SaveFish : PolledLevel
{
    public required SaveFish_Controller m_controller;

    protected override bool IsSolved => m_controller.m_fishIsSaved;
}
