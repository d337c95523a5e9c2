namespace Quovanel.Engine;

/// <summary>
/// Recognises one kind of movement in the fingers that land on a view. After Ended or Failed it is Possible again without a
/// report, and an attempt that never began is not reported at all.
/// </summary>
public abstract class Gesture
{
    /// <summary>Distances and speeds of gestures are in units of this many screen pixels.</summary>
    public const float PixelsPerUnit = 140;

    /// <summary>How far a finger that means to stay still may wander.</summary>
    private protected const float Tremor = 0.3f;

    const float TogetherSeconds = 0.04f;

    public event Action<Gesture>? Updated;

    /// <summary>None: the whole screen, except the interface.</summary>
    public Node? View { get; set; }

    public GestureState State { get; private set; }

    /// <summary>The middle of its fingers, in screen pixels.</summary>
    public Vector2 Focus { get; private protected set; }

    /// <summary>Where the movement began, in screen pixels.</summary>
    public Vector2 StartFocus { get; private protected set; }

    public Vector2 WorldFocus => Screen.ToWorld(Focus);

    /// <summary>Oldest first.</summary>
    internal List<Pointer> Fingers { get; } = [];

    private protected bool IsUnderWay => State is GestureState.Began or GestureState.Executing;

    private protected virtual int FingersNeeded => 1;

    private protected virtual int FingersWanted => FingersNeeded;

    /// <summary>Whether a finger that rests on the view makes room for one that lands after it.</summary>
    private protected virtual bool PrefersNewFingers => true;

    private protected float DistanceFromStart => Vector2.Distance(Focus, StartFocus) / PixelsPerUnit;

    private protected bool IsLifting
    {
        get
        {
            var down = 0;
            foreach (var finger in Fingers)
                down += finger.HasLifted ? 0 : 1;
            return down < FingersNeeded;
        }
    }

    /// <summary>Lets go of its fingers for as long as they stay down. It may be called from <see cref="Updated"/>.</summary>
    public void Reset()
    {
        Fingers.Clear();
        if (State != GestureState.Possible)
            Report(GestureState.Possible);
    }

    internal void Offer(Pointer finger)
    {
        // Fingers that land together act as one hand, so that a pinch does not drag what cannot be pinched.
        if (Fingers.Count >= FingersWanted && finger.PressTime - Fingers[^1].PressTime > TogetherSeconds)
        {
            if (IsUnderWay || !PrefersNewFingers)
                return;
            Fingers.RemoveRange(0, Fingers.Count - FingersWanted + 1);
        }

        Fingers.Add(finger);
        if (IsUnderWay)
            return;
        StartFocus = Focus = Mean(static finger => finger.Position - finger.Delta);
        Prepare();
    }

    internal void Advance()
    {
        if (View is { IsLive: false } || Fingers.Exists(static finger => finger.Phase == TouchPhase.Cancelled))
            Cancel();
        if (Fingers.Count >= FingersNeeded)
        {
            // Summed from steps, the focus does not jump when a finger joins or leaves.
            var step = Mean(static finger => finger.Delta);
            Focus += step;
            Track(step);
        }

        if (IsUnderWay && IsLifting)
            Finish(GestureState.Ended);
        Fingers.RemoveAll(static finger => finger.HasLifted);
    }

    internal void Cancel()
    {
        if (IsUnderWay)
            Finish(GestureState.Failed);
        Fingers.Clear();
    }

    /// <summary>Stops without a word to its listeners.</summary>
    internal void Forget()
    {
        Fingers.Clear();
        State = GestureState.Possible;
    }

    /// <summary>A new attempt begins.</summary>
    private protected virtual void Prepare() { }

    /// <summary>Once a frame while it has enough fingers, the frame in which they lift included.</summary>
    private protected abstract void Track(Vector2 step);

    /// <summary>Takes its fingers, so that they no longer tap or press.</summary>
    /// <returns>False when a listener stopped it.</returns>
    private protected bool Begin()
    {
        Claim();
        Report(GestureState.Began);
        return IsUnderWay;
    }

    private protected void Claim() => Fingers.ForEach(static finger => finger.IsClaimed = true);

    private protected void Finish(GestureState outcome)
    {
        Fingers.Clear();
        Report(outcome);
        State = GestureState.Possible;
    }

    private protected void Report(GestureState state)
    {
        State = state;
        Guard.Run(this, static gesture => gesture.Updated?.Invoke(gesture));
    }

    Vector2 Mean(Func<Pointer, Vector2> measure)
    {
        var sum = Vector2.Zero;
        foreach (var finger in Fingers)
            sum += measure(finger);
        return sum / Fingers.Count;
    }
}
