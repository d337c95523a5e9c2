namespace Morlo;

/// <summary>The hidden gift: hold this element with a second finger down for eight seconds, then rate five stars.</summary>
public sealed class MorloRW : Component, IPressHandler
{
    const int k_gift = 2000;
    const float k_holdSeconds = 8;

    static bool s_shouldGive;
    static bool s_isGiven;

    bool m_isDown;
    float m_pressedTime;

    /// <summary>Pays at most once a run, and only after the gesture.</summary>
    public static void Give()
    {
        if (!s_shouldGive || s_isGiven)
            return;
        s_isGiven = true;
        Player.Instance.m_keyGameItem.AddCountAndNotify(k_gift);
    }

    void IPressHandler.OnPress(Pointer pointer) => m_isDown = true;

    void IPressHandler.OnRelease(Pointer pointer) => m_isDown = false;

    protected override void OnEnable()
    {
        (m_isDown, m_pressedTime) = (false, 0);
        Enabled = !s_shouldGive;
    }

    protected override void OnLateFrame()
    {
        m_pressedTime = m_isDown && Input.Touches.Count > 1 ? m_pressedTime + Clock.RealDelta : 0;
        s_shouldGive |= m_pressedTime >= k_holdSeconds;
    }
}
