using Morlo.NoggleNS.SaveFishNS;

namespace Morlo.NoggleNS;

/// <summary>The bowl empties in six seconds. Only rain, which quick taps keep up, makes it last ten.</summary>
public sealed class GameLevel_SaveFish : NoggleGameLevel
{
    public required SaveFish_Controller m_controller;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_controller.m_fishIsSaved);
        yield return Win();
    }
}
