namespace Morlo.NoggleNS;

/// <summary>Tells when a view has been rubbed: one finger turning back on its path often enough.</summary>
public sealed class MorloGestureEvent_TouchBackAndForth : GestureListener
{
    // The cosine of the gentlest turn that counts, and the shortest stroke in world units.
    const float k_reversal = -0.3f, k_shortestStroke = 0.1f;

    public Node? m_platformViewGameObject;
    public int m_thresholdCount = 5;

    /// <summary>When set, only turns inside it count.</summary>
    public Node? m_validTouchBoundsRectTransform;
    public bool m_enablePan = true;

    // The sum and the length of the moves since the last turn.
    Vector2 m_velocity;
    float m_movedDistance;
    Vector2 m_lastDragPosition;

    public int m_swipeCount { get; private set; }

    public bool m_completed { get; private set; }

    public void ResetState()
    {
        Listening<PanGesture>()?.Reset();
        (m_swipeCount, m_completed) = (0, false);
    }

    public void EnableInput() => m_enablePan = true;

    public void DisableInput()
    {
        m_enablePan = false;
        Listening<PanGesture>()?.Reset();
    }

    protected override void OnEnable() => Listen(new PanGesture(), m_platformViewGameObject, OnPan);

    void OnPan(PanGesture pan)
    {
        if (pan.State is not (GestureState.Began or GestureState.Executing or GestureState.Ended))
            return;
        if (!m_enablePan || m_completed)
            pan.Reset();
        else if (m_swipeCount >= m_thresholdCount)
            m_completed = true;
        else if (pan.State == GestureState.Began)
            (m_lastDragPosition, m_velocity, m_movedDistance, m_swipeCount) = (pan.WorldFocus, Vector2.Zero, 0, 0);
        else
            Follow(pan.WorldFocus);
    }

    void Follow(Vector2 point)
    {
        var step = m_lastDragPosition - point;
        m_lastDragPosition = point;
        m_velocity += step;
        m_movedDistance += step.Length();
        if (Vector2.Dot(step.Unit, m_velocity.Unit) >= k_reversal)
            return;
        if (m_movedDistance > k_shortestStroke && m_validTouchBoundsRectTransform?.Bounds.Contains(point) != false)
            m_swipeCount++;
        (m_velocity, m_movedDistance) = (Vector2.Zero, 0);
    }
}
