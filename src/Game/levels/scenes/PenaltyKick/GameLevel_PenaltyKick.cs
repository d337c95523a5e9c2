using Morlo.NoggleNS.PenaltyKickNS;

namespace Morlo.NoggleNS;

/// <summary>The keeper catches everything, a loose boot included, and has only one mouth.</summary>
public sealed class GameLevel_PenaltyKick : NoggleGameLevel
{
    public required PenaltyKick_Controller m_controller;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_controller.m_playerIsWin);
        yield return Win();
    }
}
