namespace Quovanel.Engine;

/// <summary>
/// A drag. Began is reported at the place where the fingers landed and Executing follows in the same frame, so that what is
/// dragged is held by the very point that was touched, however fast the first move.
/// </summary>
public sealed class PanGesture : Gesture
{
    public float Threshold { get; set; } = 0.2f;

    public int MinimumFingers { get; set; } = 1;

    public int MaximumFingers { get; set; } = 1;

    /// <summary>Screen pixels moved since the report before.</summary>
    public Vector2 Delta { get; private set; }

    private protected override int FingersNeeded => MinimumFingers;

    private protected override int FingersWanted => Math.Max(MinimumFingers, MaximumFingers);

    private protected override void Track(Vector2 step)
    {
        if (step == Vector2.Zero)
            return;
        if (!IsUnderWay)
        {
            if (DistanceFromStart < Threshold)
                return;
            var reached = Focus;
            Focus = StartFocus;
            if (!Begin())
                return;
            (Focus, step) = (reached, reached - StartFocus);
        }

        Delta = step;
        Report(GestureState.Executing);
        Delta = Vector2.Zero;
    }
}
