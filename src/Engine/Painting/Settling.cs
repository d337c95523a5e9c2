namespace Quovanel.Engine;

/// <summary>Tells whether a value has stopped changing. One seen for the first time is taken to be at rest.</summary>
struct Settling<T> where T : struct, IEquatable<T>
{
    const int Patience = 3;

    T? last;
    int unrest;

    public bool IsAtRest(T value)
    {
        unrest = last?.Equals(value) == false ? Patience : Math.Max(unrest - 1, 0);
        last = value;
        return unrest == 0;
    }
}
