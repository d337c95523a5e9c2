namespace Quovanel.Engine;

/// <summary>The fingers and keys of this frame. A press and its release never share a frame, so neither is missed.</summary>
public static class Input
{
    static readonly List<Pointer> Fingers = [];
    static readonly Queue<(int Finger, TouchPhase Phase, Vector2 Pixel)> TouchEvents = [];
    static readonly Queue<(Key Key, bool IsDown)> KeyEvents = [];
    static readonly HashSet<Key> Held = [];
    static readonly HashSet<Key> Flipped = [];

    /// <summary>Oldest first, including those that lift in this frame.</summary>
    public static IReadOnlyList<Pointer> Touches => Fingers;

    public static Vector3 Acceleration => Device.Current.Acceleration;

    public static bool IsHeld(Key key) => Held.Contains(key);

    public static bool WasPressed(Key key) => Flipped.Contains(key) && IsHeld(key);

    public static bool WasReleased(Key key) => Flipped.Contains(key) && !IsHeld(key);

    internal static void Queue(int finger, TouchPhase phase, Vector2 pixel) => TouchEvents.Enqueue((finger, phase, pixel));

    internal static void Queue(Key key, bool isDown) => KeyEvents.Enqueue((key, isDown));

    internal static void Advance()
    {
        Fingers.RemoveAll(static finger => finger.HasLifted);
        foreach (var finger in Fingers)
            (finger.Phase, finger.Delta) = (TouchPhase.Stationary, Vector2.Zero);
        while (TouchEvents.TryPeek(out var touch) && TryApply(touch.Finger, touch.Phase, touch.Pixel))
            TouchEvents.Dequeue();

        Flipped.Clear();
        while (KeyEvents.TryPeek(out var change) && !Flipped.Contains(change.Key))
        {
            KeyEvents.Dequeue();
            if (change.IsDown ? Held.Add(change.Key) : Held.Remove(change.Key))
                Flipped.Add(change.Key);
        }
    }

    /// <returns>False when the event, and so all behind it, must wait for the next frame.</returns>
    static bool TryApply(int id, TouchPhase phase, Vector2 pixel)
    {
        var finger = Fingers.Find(finger => finger.Id == id);
        if (finger == null)
        {
            if (phase == TouchPhase.Began)
                Fingers.Add(new Pointer(id, pixel));
            return true;
        }

        // A move and the lift after it are kept apart too, so that even the quickest flick is a drag first.
        var lifts = phase is TouchPhase.Ended or TouchPhase.Cancelled;
        if (finger.Phase == TouchPhase.Began || finger.HasLifted || lifts && finger.Phase == TouchPhase.Moved)
            return false;
        finger.Delta += pixel - finger.Position;
        finger.Position = pixel;
        finger.Phase = lifts ? phase : finger.Delta == Vector2.Zero ? finger.Phase : TouchPhase.Moved;
        return true;
    }
}
