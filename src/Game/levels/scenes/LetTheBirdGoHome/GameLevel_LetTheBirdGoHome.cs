using Morlo.NoggleNS.LetTheBirdGoHomeNS;

namespace Morlo.NoggleNS;

/// <summary>Hopping brings the nest into sight but never reaches it. The bird has to be lifted in.</summary>
public sealed class GameLevel_LetTheBirdGoHome : NoggleGameLevel
{
    public required LetTheBirdGoHome_Controller m_controller;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_controller.m_isWin);
        yield return Win();
    }
}
