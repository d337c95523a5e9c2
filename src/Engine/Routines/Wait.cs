namespace Quovanel.Engine;

/// <summary>What a routine yields. A routine or a tween can be yielded as it is, to wait for its end.</summary>
public readonly struct Wait
{
    Wait(Moment moment = Moment.Frame, float duration = 0, bool isRealTime = false, object? subject = null) =>
        (Moment, Duration, IsRealTime, Subject) = (moment, duration, isRealTime, subject);

    public static Wait Frame => default;

    public static Wait PhysicsStep => new(Moment.PhysicsStep);

    public static Wait EndOfFrame => new(Moment.EndOfFrame);

    public static Wait Forever => Until(static () => false);

    internal Moment Moment { get; }

    internal float Duration { get; }

    internal bool IsRealTime { get; }

    /// <summary>A condition to test, or steps to run in place; none for a wait in time.</summary>
    internal object? Subject { get; }

    public static implicit operator Wait(Routine routine) => While(() => routine.IsRunning);

    public static implicit operator Wait(Tween tween) => While(() => tween.IsRunning);

    /// <summary>Game seconds, and never less than a frame.</summary>
    public static Wait Seconds(float seconds) => new(duration: seconds);

    public static Wait RealSeconds(float seconds) => new(duration: seconds, isRealTime: true);

    /// <summary>Tests at once and then every frame: a condition that already holds costs no frame.</summary>
    public static Wait Until(Func<bool> condition) => new(subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs the steps as part of this routine, so that they stop when it does.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(subject: steps);
}
