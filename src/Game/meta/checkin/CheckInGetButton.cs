/*
 * Asks DailyRewardHelper every frame whether a check-in is due, and switches the button between
 * its offer and a countdown.
 */
namespace Morlo.CheckInNS;

/// <summary>Offers today's keys, or counts down to tomorrow's.</summary>
public sealed class CheckInGetButton : Component
{
    public required Button m_button;
    public required Label m_textGet;
    public required Label m_textTime;

    long m_secondsShown = -1;

    protected override void OnFrame()
    {
        var isDue = DailyRewardHelper.IsCheckInAvailable();
        m_button.IsInteractable = isDue;
        m_textGet.Node.SetActive(isDue);
        m_textTime.Node.SetActive(!isDue);
        var left = DailyRewardHelper.GetNextCheckIn(DailyRewardHelper.GetLastCheckIn()) - WallClock.Now;
        // A due check-in lies in the past, so the negative rest is held at 0.
        var seconds = Math.Max((long)left.TotalSeconds, 0);
        // Writes the text only when the whole second changes, 3725 giving 01:02:05. The initial -1
        // can't occur as a rest, so the first frame writes.
        if (seconds != m_secondsShown)
            (m_secondsShown, m_textTime.Text) = (seconds, $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}");
    }
}
