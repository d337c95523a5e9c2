namespace Quovanel.Engine;

/// <summary>
/// Hands each finger to the gestures of the nearest view at or above what it landed on, and to those with no view.
/// </summary>
public static class Gestures
{
    static readonly List<Gesture> Added = [];
    static readonly List<Gesture> Advancing = [];

    /// <summary>Switching it off makes every gesture under way fail. A scene change switches it on again.</summary>
    public static bool Enabled
    {
        get;
        set
        {
            field = value;
            if (!value)
                foreach (var gesture in Added.ToArray())
                    gesture.Cancel();
        }
    } = true;

    public static void Add(Gesture gesture)
    {
        if (!Added.Contains(gesture))
            Added.Add(gesture);
    }

    /// <summary>The gesture reports nothing more, even if it was under way.</summary>
    public static void Remove(Gesture gesture)
    {
        Added.Remove(gesture);
        gesture.Forget();
    }

    internal static void Dispatch()
    {
        Added.RemoveAll(static gesture => gesture.View is { IsDestroyed: true } && gesture.Fingers.Count == 0);
        if (!Enabled || Input.Touches.Count == 0)
            return;
        for (var i = 0; i < Input.Touches.Count; i++)
            if (Input.Touches[i] is { Phase: TouchPhase.Began } finger)
                Offer(finger);

        // Taps and presses come last, so that they know whether a move in this frame took their finger.
        Advancing.AddRange(Added);
        foreach (var gesture in Advancing)
            if (gesture is not (TapGesture or LongPressGesture))
                gesture.Advance();
        foreach (var gesture in Advancing)
            if (gesture is TapGesture or LongPressGesture)
                gesture.Advance();
        Advancing.Clear();
    }

    static void Offer(Pointer finger)
    {
        var view = finger.Target;
        while (view != null && !Added.Exists(gesture => gesture.View == view))
            view = view.Parent;
        var takers = Added.FindAll(gesture => gesture.View == null ? finger.TargetLayer < SortingLayer.UI : gesture.View == view);
        foreach (var gesture in takers)
            gesture.Offer(finger);
        foreach (var pair in takers.FindAll(gesture => gesture is PairGesture { Fingers.Count: >= 2 }))
            foreach (var pan in takers.OfType<PanGesture>().Where(pan => pan.MinimumFingers == 1 && pan.View == pair.View))
                pan.Cancel();
    }
}
