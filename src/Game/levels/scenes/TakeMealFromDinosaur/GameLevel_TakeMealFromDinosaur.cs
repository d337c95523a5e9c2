using Morlo.NoggleNS.TakeMealFromDinosaurNS;

namespace Morlo.NoggleNS;

/// <summary>One finger covers the dinosaur's eye while another takes the cake.</summary>
public sealed class GameLevel_TakeMealFromDinosaur : NoggleGameLevel
{
    public required TakeMealFromDinosaur_Controller m_controller;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_controller.m_isRight);
        yield return Win();
    }
}
