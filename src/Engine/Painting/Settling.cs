namespace Quovanel.Engine;

/// <summary>Tells whether a value has stopped changing. One seen for the first time is taken to be at rest.</summary>
struct Settling<T> where T : struct, IEquatable<T>
{
    const int Patience = 3;

    T? last;
    int unrest;

    public bool IsAtRest(T value)
    {
        unrest = UnrestAfter(value);
        last = value;
        return unrest == 0;
    }

    /// <summary>What <see cref="IsAtRest"/> would answer, without taking the value in.</summary>
    public readonly bool WouldRest(T value) => UnrestAfter(value) == 0;

    readonly int UnrestAfter(T value) => last?.Equals(value) == false ? Patience : Math.Max(unrest - 1, 0);
}
