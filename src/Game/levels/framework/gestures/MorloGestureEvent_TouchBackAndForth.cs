/*
 * Feeds each pan update to a RubPath, which gives back a stroke's length when the finger turns,
 * and counts the strokes that are long enough. The path starts afresh with each touch, but the
 * count carries over until ResetState. No event is raised, so callers poll m_completed.
 */
namespace Morlo.NoggleNS;

/// <summary>Tells when a view has been rubbed: a finger turning back on its path often enough, over one touch or several.</summary>
public sealed class MorloGestureEvent_TouchBackAndForth : GestureListener
{
    /// <summary>World units.</summary>
    const float k_shortestStroke = 0.1f;

    public Node? m_platformViewGameObject;
    public int m_thresholdCount = 5;

    /// <summary>When set, only turns inside it count.</summary>
    public Node? m_validTouchBoundsRectTransform;
    public bool m_enablePan = true;

    RubPath m_path;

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
        // Completion is noticed one update late: with a threshold of 5, the fifth turn only raises
        // the count, and the next update, even the start of a new touch, sets m_completed.
        if (!m_enablePan || m_completed)
            pan.Reset();
        else if (m_swipeCount >= m_thresholdCount)
            m_completed = true;
        else if (pan.State == GestureState.Began)
            m_path = new RubPath(pan.WorldFocus);
        else
            Follow(pan.WorldFocus);
    }

    void Follow(Vector2 point)
    {
        // The path is followed first, so a turn that is too short or out of bounds still ends its
        // stroke.
        if (m_path.Follow(point) > k_shortestStroke && (m_validTouchBoundsRectTransform is not { } valid || GameUtility.GetBoundsInWorld(valid).Contains(point)))
            m_swipeCount++;
    }
}
