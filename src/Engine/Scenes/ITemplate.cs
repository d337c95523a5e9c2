namespace Quovanel.Engine;

/// <summary>Lets templates of several kinds share a list and be picked out by what they make.</summary>
public interface ITemplate<out T> where T : Component
{
    /// <summary>Builds a copy whole, and only then wakes it.</summary>
    T Copy(Node parent, bool active = true);
}
