using Morlo.NoggleNS.GotoZooNS;

namespace Morlo.NoggleNS;

/// <summary>The python's smile is a long way from its tail.</summary>
public sealed class GameLevel_GotoZoo : NoggleGameLevel
{
    public required GotoZoo_Controller m_controller;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_controller.m_isGoodShoot);
        yield return Win();
    }
}
