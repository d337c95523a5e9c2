/*
 * Opens the tablet once a finger has stayed on the button for one second without a break. A press
 * picks the finger to follow, and OnFrame then does the timing.
 */
namespace Morlo.NoggleNS.OpenTabletNS;

public sealed class OpenTablet_Tablet : NQ_LevelItem, IPressHandler, IDragHandler
{
    const float k_holdSeconds = 1;

    public required Node m_touchTransform, m_lanscapeGameObject;
    public required Visual m_lightSpriteRenderer;

    Pointer? m_finger;

    public float m_touchDownTime { get; private set; }

    public bool m_isOpen { get; private set; }

    public void OnPress(Pointer pointer) => (m_finger, m_touchDownTime) = (pointer, 0);

    public void OnRelease(Pointer pointer)
    {
        // Another finger lifting does not disturb the hold.
        if (pointer == m_finger)
            (m_finger, m_touchDownTime) = (null, 0);
    }

    // Taking the drag keeps the press alive while the finger slides.
    public void OnDrag(Pointer pointer) { }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (m_isOpen || m_finger == null)
            return;
        // Sliding off the button loses the time gained: 0.8 seconds on, a slip and 0.3 seconds
        // more give 0.3, not 1.1.
        m_touchDownTime = m_touchTransform.Contains(m_finger.World) ? m_touchDownTime + Clock.Delta : 0;
        m_isOpen = m_touchDownTime >= k_holdSeconds;
        if (m_isOpen)
            Run(OpenCoroutine());
    }

    IEnumerable<Wait> OpenCoroutine()
    {
        yield return Wait.Frame;
        m_lightSpriteRenderer.TintTo(Color.White, 0.25f);
        m_lanscapeGameObject.Show();
    }
}
