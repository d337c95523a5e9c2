namespace Morlo.NoggleNS;

/// <summary>A component whose gestures exist only while it is enabled. It makes them in <c>OnEnable</c>.</summary>
public abstract class GestureListener : Component
{
    readonly List<Gesture> m_gestures = [];

    /// <param name="view">What must be touched; none for the component's own node.</param>
    protected T Listen<T>(T gesture, Node? view, Action<T> onUpdate) where T : Gesture
    {
        gesture.View = view ?? Node;
        gesture.Updated += _ => onUpdate(gesture);
        m_gestures.Add(gesture);
        Gestures.Add(gesture);
        return gesture;
    }

    /// <summary>Listens for one state only.</summary>
    protected T Listen<T>(T gesture, Node? view, GestureState state, Action<T> onState) where T : Gesture =>
        Listen(gesture, view, _ =>
        {
            if (gesture.State == state)
                onState(gesture);
        });

    protected T? Listening<T>() where T : Gesture
    {
        foreach (var gesture in m_gestures)
            if (gesture is T match)
                return match;
        return null;
    }

    /// <summary>Makes or drops the component's one gesture of a kind.</summary>
    protected void Keep<T>(bool isWanted, Func<T> listen) where T : Gesture
    {
        var gesture = Listening<T>();
        if (gesture == null && isWanted && IsRunning)
            listen();
        else if (gesture != null && !isWanted && m_gestures.Remove(gesture))
            Gestures.Remove(gesture);
    }

    protected override void OnDisable()
    {
        m_gestures.ForEach(Gestures.Remove);
        m_gestures.Clear();
    }
}
