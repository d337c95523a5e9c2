namespace Morlo.NoggleNS;

/// <summary>Counts a run of taps that come less than half a second apart.</summary>
public sealed class ContinueClickDetection : GestureListener
{
    const float k_longestGap = 0.5f;

    public Node? m_inputColliderGameObject;

    float m_lastClickTime;

    public int m_clickCount { get; private set; }

    protected override void OnEnable() => Listen(new TapGesture(), m_inputColliderGameObject, GestureState.Ended,
        _ => (m_clickCount, m_lastClickTime) = (m_clickCount + 1, Clock.Time));

    protected override void OnFrame()
    {
        if (Clock.Time - m_lastClickTime >= k_longestGap)
            m_clickCount = 0;
    }
}
