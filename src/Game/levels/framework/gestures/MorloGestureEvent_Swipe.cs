/*
 * Counts finished swipes that meet both minimums, which are read in OnEnable, and remembers the
 * direction of the last one.
 */
namespace Morlo.NoggleNS;

public sealed class MorloGestureEvent_Swipe : CountedGestureEvent
{
    public float m_minDistanceInUnit = 1, m_minSpeedInUnit = 3;

    public event Action? m_onSwipeEvent;

    public SwipeDirection m_endDirection { get; private set; }

    protected override void OnEnable() =>
        Count(new SwipeGesture { MinimumDistance = m_minDistanceInUnit, MinimumSpeed = m_minSpeedInUnit },
            GestureState.Ended, OnSwiped);

    void OnSwiped(SwipeGesture swipe)
    {
        // Stored before the event, so that handlers read the direction of this swipe.
        m_endDirection = swipe.Direction;
        m_onSwipeEvent?.Invoke();
    }
}
