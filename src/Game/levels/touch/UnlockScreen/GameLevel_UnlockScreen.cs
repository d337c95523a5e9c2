using Morlo.NoggleNS.UnlockScreenNS;

namespace Morlo.NoggleNS;

/// <summary>On Opposite Day the slider opens against its arrows.</summary>
public sealed class GameLevel_UnlockScreen : NoggleGameLevel
{
    public required UnlockScreen_Screen m_screen;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_screen.m_isUnlock);
        yield return Win();
    }
}
