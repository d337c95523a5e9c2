namespace Morlo.NoggleNS;

/// <summary>Counts how often a gesture was made on a view, for levels that poll.</summary>
public abstract class CountedGestureEvent : GestureListener
{
    /// <summary>None: the component's own node.</summary>
    public Node? m_platformView;

    public int m_eventCount { get; private set; }

    public void ResetState()
    {
        m_eventCount = 0;
        Listening<Gesture>()?.Reset();
    }

    protected void Count<T>(T gesture, GestureState state, Action<T> announce) where T : Gesture =>
        Listen(gesture, m_platformView, state, _ =>
        {
            m_eventCount++;
            announce(gesture);
        });
}
