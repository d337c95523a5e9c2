using Morlo.NoggleNS.MakeCardDisappearNS;

namespace Morlo.NoggleNS;

/// <summary>A memory game whose last two cards never match. A good rub loosens them all.</summary>
public sealed class GameLevel_MakeCardDisappear : NoggleGameLevel
{
    public required MakeCardDisappear_Controller m_controller;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_controller.m_isAllCardDisappear);
        yield return Win();
    }
}
