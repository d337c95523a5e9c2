using Morlo.NoggleNS.RateTheGameNS;

namespace Morlo.NoggleNS;

/// <summary>Only one of the stars is real. The level is won whether or not the player goes on to rate the game.</summary>
public sealed class GameLevel_RateTheGame : PolledLevel
{
    public required RateTheGame_Rate m_rate;

    protected override bool IsSolved => m_rate.m_isCompleted && UIPanel.s_activePanelList.Count == 0;

    protected override IEnumerable<Wait> WinCoroutine()
    {
        yield return Wait.Seconds(0.15f);
        yield return Win();
    }
}
