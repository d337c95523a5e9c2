namespace Morlo.NoggleNS.OpenFanNS;

/// <summary>Knows whether any finger is on it, whether that finger landed there or slid there.</summary>
public sealed class WireEnd : Component, IHoverHandler
{
    public Action<bool>? m_onTouched;

    int m_fingers;

    public bool m_isTouched => m_fingers > 0;

    public void OnPointerEnter(Pointer pointer) => Count(1);

    public void OnPointerExit(Pointer pointer) => Count(-1);

    void Count(int change)
    {
        m_fingers += change;
        m_onTouched?.Invoke(m_isTouched);
    }
}
