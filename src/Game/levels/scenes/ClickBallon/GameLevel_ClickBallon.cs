using Morlo.NoggleNS.ClickBallonNS;

namespace Morlo.NoggleNS;

/// <summary>Red balloons are popped in order, and a pop may change which ones are red.</summary>
public sealed class GameLevel_ClickBallon : NoggleGameLevel
{
    public required ClickBallon_Controller m_controller;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_controller.m_isAllRight);
        yield return Win();
    }
}
