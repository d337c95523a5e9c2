/*
 * Runs a countdown for each press of the launch button and lets the rocket go only if the missing
 * digit was put on the display. Until then a countdown ends as a wrong move, the display is reset
 * and the player can try again. OnLaunchClick and AddMissedNumber only set flags, which the loop
 * in MainCoroutine reads.
 */
using Morlo.NoggleNS.LaunchRocketNS;

namespace Morlo.NoggleNS;

/// <summary>The countdown skips its 3, which has flown off with the gulls.</summary>
public sealed class GameLevel_LaunchRocket : NoggleGameLevel
{
    const float k_flightPause = 2;

    public required LaunchRocket_Rocket m_rocket;
    public required LaunchRocket_CountDown m_countDown;
    public required Button m_launchButton;
    public required NQ_LevelItem m_missedNumberItem;

    /// <summary>
    /// The request is cleared after each failed countdown, while the digit, once added, stays
    /// added.
    /// </summary>
    bool m_requestLaunch, m_hasMissingNumber;

    protected override void OnStart()
    {
        base.OnStart();
        m_launchButton.OnClick(OnLaunchClick);
    }

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        while (true)
        {
            yield return Wait.Until(() => m_requestLaunch);
            LockInput();

            // A digit that was let go over the display just now is still being judged, and belongs in this countdown.
            yield return Wait.Frame;
            yield return Wait.Frame;
            m_countDown.StartCountDown(isNumberMissed: !m_hasMissingNumber);
            yield return Wait.While(() => m_countDown.m_isCountingDown);
            // The digit may be added before or after a failed try, but it takes another press of
            // the button to launch with it.
            if (m_hasMissingNumber)
                break;
            Wrong();
            m_countDown.Reset();
            // Cleared before input comes back on, so that the old press does not start the next
            // countdown by itself.
            m_requestLaunch = false;
            EnablePlayerInputInLevel(true);
        }

        m_rocket.Launch();
        yield return Wait.Seconds(k_flightPause);
        yield return Win();
    }

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        // Other items, such as the gulls, are not judged and stay where they are dropped.
        if (levelItem == m_missedNumberItem)
            Run(TryAddMissedNumberCoroutine());
    }

    void OnLaunchClick() => m_requestLaunch = true;

    /// <summary>
    /// The countdown is itself an item, so its own area is the target for the digit.
    /// </summary>
    IEnumerable<Wait> TryAddMissedNumberCoroutine() =>
        m_missedNumberItem.TryDrop(() => m_countDown.Overlaps(m_missedNumberItem), AddMissedNumber);

    void AddMissedNumber()
    {
        m_hasMissingNumber = true;
        // The loose digit disappears because the display shows it from now on, as part of the
        // countdown.
        m_missedNumberItem.Hide();
        m_countDown.Punch();
        Sounds.Sparkle.Play();
    }
}
