/*
 * Counts the fingers on the node and raises the event only when the count leaves zero or returns
 * to it, so a second finger changes nothing.
 */
namespace Morlo.NoggleNS;

/// <summary>Knows whether any finger is down on its node.</summary>
public abstract class HoldButton : Component, IHeldDown
{
    int m_fingers;

    public event Action<bool>? m_onPressedEvent;

    public bool m_isDown => m_fingers > 0;

    public void OnPress(Pointer pointer) => SetFingers(m_fingers + 1);

    /// <summary>
    /// The floor at 0 absorbs a release that comes after OnDisable has already cleared the count.
    /// </summary>
    public void OnRelease(Pointer pointer) => SetFingers(Math.Max(m_fingers - 1, 0));

    protected override void OnDisable() => SetFingers(0);

    void SetFingers(int count)
    {
        var wasDown = m_isDown;
        m_fingers = count;
        if (m_isDown != wasDown)
            m_onPressedEvent?.Invoke(m_isDown);
    }
}
