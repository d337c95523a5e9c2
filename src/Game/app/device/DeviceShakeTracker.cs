namespace Morlo;

/// <summary>Tells when the phone has been shaken hard three times in quick succession.</summary>
public sealed class DeviceShakeTracker : Component
{
    const int s_targetShakeCount = 3;
    const float k_thresholdInG = 3;

    // After a counted shake the tracker is deaf for the spacing; then the next must come within the patience.
    const float k_spacingSeconds = 0.25f, k_patienceSeconds = 0.8f;

    int m_shakeCount;
    float m_nextCheckTime;
    float m_timeToCancelShake;

    public bool HasShake() => m_shakeCount >= s_targetShakeCount;

    public bool CanTrack() => UIPanel.s_activePanelList.Count == 0;

    public void Reset() => (m_shakeCount, m_nextCheckTime, m_timeToCancelShake) = (0, 0, 0);

    protected override void OnPhysicsStep()
    {
        if (!CanTrack())
            return;
        if (HasShake())
        {
            (m_nextCheckTime, m_timeToCancelShake) = (0, 0);
            return;
        }

        // The real seconds that one step stands for, so that a slowed game does not stretch the spacing.
        var dt = Clock.PhysicsDelta / Clock.Scale;
        if (m_shakeCount > 0 && m_nextCheckTime > 0)
        {
            m_nextCheckTime -= dt;
            return;
        }
        if (m_timeToCancelShake > 0)
        {
            m_timeToCancelShake -= dt;
            if (m_timeToCancelShake < 0)
                m_shakeCount = 0;
        }
        if (Input.Acceleration.Length() >= k_thresholdInG)
            (m_shakeCount, m_nextCheckTime, m_timeToCancelShake) = (m_shakeCount + 1, k_spacingSeconds, k_patienceSeconds);
    }
}
