namespace Quovanel.Engine;

/// <summary>
/// Tells whether a value has stopped changing: whether it has stayed the same for a few frames. One seen for the first time
/// is taken to be at rest. Asked again in the same frame, it answers as before, however often the frame is painted.
/// </summary>
struct Settling<T> where T : struct, IEquatable<T>
{
    const int Patience = 3;

    T? last;
    int? changedAt;

    public bool IsAtRest(T value)
    {
        if (last is { } seen && !seen.Equals(value))
            changedAt = Clock.Frame;
        last = value;
        return !(Clock.Frame - changedAt < Patience);
    }
}
