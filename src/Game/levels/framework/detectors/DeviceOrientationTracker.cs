namespace Morlo.NoggleNS;

/// <summary>Tells when gravity has pointed along a chosen axis of the phone for a moment.</summary>
public sealed class DeviceOrientationTracker : Component
{
    /// <summary>The cosine of 40 degrees.</summary>
    const float s_angleInDot = 0.76604444f;
    const float k_holdSeconds = 0.2f;

    /// <summary>Of length 1; the second may be zero.</summary>
    public Vector3 m_checkAxis, m_checkAxis2;

    public float m_stateTime { get; private set; }

    public bool IsInCheckState() => m_stateTime > k_holdSeconds;

    public bool CanTrack() => UIPanel.s_activePanelList.Count == 0;

    public void Reset() => m_stateTime = 0;

    protected override void OnFrame()
    {
        var down = Vector3.Normalize(Input.Acceleration);
        var isHeld = Vector3.Dot(down, m_checkAxis) >= s_angleInDot || Vector3.Dot(down, m_checkAxis2) >= s_angleInDot;
        m_stateTime = isHeld && CanTrack() ? m_stateTime + Clock.RealDelta : 0;
    }
}
