using Morlo.NoggleNS.FindColorNS;

namespace Morlo.NoggleNS;

/// <summary>The colour is nowhere to be seen until two others are mixed.</summary>
public sealed class GameLevel_FindMissingColor : NoggleGameLevel
{
    public required FindColor_Controller m_controller;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        m_controller.DealColors();
        yield return Begin();
        yield return Wait.Until(() => m_controller.m_colorIsFound);
        yield return Win();
    }
}
