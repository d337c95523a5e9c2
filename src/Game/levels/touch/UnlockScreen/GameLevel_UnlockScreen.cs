using Morlo.NoggleNS.UnlockScreenNS;

namespace Morlo.NoggleNS;

/// <summary>On Opposite Day the slider opens against its arrows.</summary>
public sealed class GameLevel_UnlockScreen : PolledLevel
{
    public required UnlockScreen_Screen m_screen;

    protected override bool IsSolved => m_screen.m_isUnlock;
}
