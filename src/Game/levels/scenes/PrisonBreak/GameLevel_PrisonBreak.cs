/*
 * Runs the digging as a loop that, once a frame, checks whether the prisoner is caught, collects
 * his strokes, moves the bar and decides whether to send the guard. It ends when m_breakCount
 * reaches m_targetBreakCount. Being caught doesn't leave the loop: CaughtCoroutine holds it up,
 * resets guard, lamp and count, and the digging goes on from zero.
 */
using Morlo.NoggleNS.PrisonBreakNS;

namespace Morlo.NoggleNS;

/// <summary>The guard grows keener as the hole grows, but he sees nothing in the dark, and does not even come.</summary>
public sealed class GameLevel_PrisonBreak : NoggleGameLevel
{
    const float k_calmAlert = 0.1f, k_highAlert = 0.82f;

    public required PrisonBreak_Prisoner m_prisoner;
    public required PrisonBreak_CopCtrl m_copCtrl;
    public required PrisonBreak_LightCtrl m_lightCtrl;
    public required PrisonBreak_ProgressBar m_progressBar;
    public required ButtonPressedState m_startButtonState;
    public int m_targetBreakCount = 30;

    /// <summary>
    /// Remembers that the guard was in view at the last pull, so that darkness doesn't save the
    /// prisoner when the loop next looks.
    /// </summary>
    bool m_isTurnLightOffWhenCopVisible;

    public int m_breakCount { get; private set; }

    protected override void OnStart()
    {
        base.OnStart();
        m_lightCtrl.m_onLightTurnDownEvent += () => m_isTurnLightOffWhenCopVisible = m_copCtrl.IsCopVisible();
    }

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        m_copCtrl.Reset();
        while (m_breakCount < m_targetBreakCount)
        {
            if (m_isTurnLightOffWhenCopVisible || m_lightCtrl.IsOn && m_prisoner.IsBreaking && m_copCtrl.IsCopVisible())
                yield return Wait.For(CaughtCoroutine());
            Dig();
            var alert = (float)m_breakCount / m_targetBreakCount;
            m_progressBar.SetValue(alert);
            if (m_lightCtrl.IsOn && !m_copCtrl.m_isInPatrol)
                SendGuard(alert, Clock.Time - m_copCtrl.m_lastPatrolTime);
            yield return Wait.Frame;
        }

        m_prisoner.ShowIdleState();
        yield return Win();
    }

    IEnumerable<Wait> CaughtCoroutine()
    {
        m_prisoner.StopAnimation();
        m_copCtrl.ShowCopInCenter();
        LockInput();
        Wrong();
        yield return Wait.Seconds(1);
        m_prisoner.ShowIdleState();
        // The guard must be out of the window and the flag cleared before the loop resumes, or its
        // first check could catch the prisoner again.
        m_copCtrl.Reset();
        m_lightCtrl.Reset();
        yield return Wait.Seconds(0.25f);
        EnablePlayerInputInLevel(true);
        (m_breakCount, m_isTurnLightOffWhenCopVisible) = (0, false);
    }

    void Dig()
    {
        if (!m_startButtonState.m_isDown)
        {
            m_prisoner.RequestIdle();
            return;
        }

        // Strokes are collected before the pose is changed, because ShowBreakState sets their
        // count back to zero.
        m_breakCount += m_prisoner.TakeStrokes();
        if (!m_prisoner.IsBreaking)
            m_prisoner.ShowBreakState();
    }

    void SendGuard(float alert, float secondsAway)
    {
        if (alert <= k_highAlert)
        {
            // Up to half way the longest absence stays 1.8 seconds, then it shrinks: at an alert
            // of 0.75 it is 1.2, so the wait is drawn between 0.5 and 1.2. The draw is repeated
            // each frame, which favours the shorter waits.
            var longest = float.Lerp(1.8f, 0.6f, Math.Clamp((alert - 0.5f) * 2, 0, 1));
            if (secondsAway >= (alert <= k_calmAlert ? Dice.Range(1.5f, 3 * longest) : Dice.Range(0.5f, longest)))
                m_copCtrl.StartPatrol(alert);
        }
        else if (m_prisoner.IsBreaking)
            m_copCtrl.StartPatrol(1);
        else if (secondsAway > 0.6f)
            m_copCtrl.StartPatrol(secondsAway);
    }
}
