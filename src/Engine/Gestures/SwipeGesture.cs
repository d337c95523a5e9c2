namespace Quovanel.Engine;

/// <summary>Reports Ended, once for each touch, when it covers the distance at the speed. It may dawdle before that.</summary>
public sealed class SwipeGesture : Gesture
{
    readonly Queue<(int Frame, Vector2 Focus)> trail = [];
    bool hasQualified;

    public float MinimumDistance { get; set; } = 1;

    /// <summary>Units a second.</summary>
    public float MinimumSpeed { get; set; } = 3;

    /// <summary>Holds the report back until the finger lifts.</summary>
    public bool EndsOnLift { get; set; }

    /// <summary>Of the last swipe.</summary>
    public SwipeDirection Direction { get; private set; }

    private protected override void Prepare()
    {
        trail.Clear();
        hasQualified = false;
    }

    private protected override void Track(Vector2 step)
    {
        hasQualified = hasQualified || Qualifies();
        if (!hasQualified)
            return;
        Claim();
        if (EndsOnLift && !IsLifting)
            return;
        var way = Focus - StartFocus;
        Direction = Math.Abs(way.X) > Math.Abs(way.Y)
            ? way.X < 0 ? SwipeDirection.Left : SwipeDirection.Right
            : way.Y < 0 ? SwipeDirection.Down : SwipeDirection.Up;
        Finish(GestureState.Ended);
    }

    bool Qualifies()
    {
        var framesAllowed = Math.Max(1, MinimumDistance / MinimumSpeed * Clock.FramesPerSecond);
        while (trail.TryPeek(out var oldest) && Clock.Frame - oldest.Frame > framesAllowed)
            trail.Dequeue();
        foreach (var (_, from) in trail)
        {
            if (Vector2.Distance(from, Focus) < MinimumDistance * PixelsPerUnit)
                continue;
            StartFocus = from;
            return true;
        }

        trail.Enqueue((Clock.Frame, Focus));
        return false;
    }
}
