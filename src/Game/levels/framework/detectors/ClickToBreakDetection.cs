namespace Morlo.NoggleNS;

/// <summary>Tells when its node has been clicked enough times in quick succession.</summary>
public sealed class ClickToBreakDetection : Component, IClickHandler
{
    /// <summary>Real seconds, and a hair more for rounding.</summary>
    const float k_longestGap = 0.301f;

    public int m_countToBreak = 3;

    int m_clickCount;
    float m_lastClickTime;

    public bool m_isBreak { get; private set; }

    public void Reset() => (m_isBreak, m_lastClickTime, m_clickCount) = (false, 0, 0);

    public void OnClick(Pointer pointer)
    {
        m_clickCount = Clock.RealTime - m_lastClickTime <= k_longestGap ? m_clickCount + 1 : 1;
        m_lastClickTime = Clock.RealTime;
        m_isBreak |= m_clickCount >= m_countToBreak;
    }
}
