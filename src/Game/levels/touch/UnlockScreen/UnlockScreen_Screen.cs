/*
 * Moves the knob sideways with the finger and decides on release whether it has unlocked.
 * OnEndDrag starts MoveBackCoroutine, which either sets m_isUnlock and disables the component or
 * returns the knob to the place noted in OnStart. Meanwhile m_isAnimating shuts out further drags.
 */
namespace Morlo.NoggleNS.UnlockScreenNS;

/// <summary>A drag anywhere on the screen slides its knob, which unlocks only when let go at the left edge.</summary>
public sealed class UnlockScreen_Screen : Component, IDragHandler
{
    const float k_tolerance = 0.001f;

    public required Node m_dragRectTransform;

    Vector2 m_defaultDragPositon;
    bool m_isAnimating;

    public bool m_isUnlock { get; private set; }

    public void OnDrag(Pointer pointer)
    {
        if (m_isAnimating)
            return;
        var knob = m_dragRectTransform.Bounds;
        var delta = new Vector2(pointer.Delta.X * Screen.UnitsPerPixel, 0);
        GameUtility.ClampPointPosition(knob, Node.Bounds, ref delta, knob.Width);
        // Y is zeroed again because the clamp may have changed delta through the ref.
        m_dragRectTransform.Position += delta with { Y = 0 };
    }

    public void OnEndDrag(Pointer pointer)
    {
        // A knob let go exactly where it started costs no wrong answer.
        if (!m_isAnimating && m_dragRectTransform.AnchoredPosition.X != m_defaultDragPositon.X)
            Run(MoveBackCoroutine());
    }

    protected override void OnStart() => m_defaultDragPositon = m_dragRectTransform.AnchoredPosition;

    IEnumerable<Wait> MoveBackCoroutine()
    {
        m_isAnimating = true;
        yield return Wait.Frame;
        m_isUnlock = m_dragRectTransform.Bounds.Min.X <= Node.Bounds.Min.X + k_tolerance;
        if (m_isUnlock)
            Enabled = false;
        else
        {
            var slide = m_dragRectTransform.SlideTo(m_defaultDragPositon, 0.25f);
            yield return Wait.Seconds(0.1f);
            NoggleGameLevel.Wrong();
            yield return slide;
            // Drags stay shut for about 0.75 seconds in all, the 0.25 second slide included.
            yield return Wait.Seconds(0.5f);
        }

        m_isAnimating = false;
    }
}
