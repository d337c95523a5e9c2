namespace Quovanel.Engine;

/// <summary>A value that the tasks of a tree and the code around it all see.</summary>
public sealed class SharedVariable<T> where T : struct
{
    public T Value { get; set; }
}
