namespace Quovanel.Engine;

/// <summary>A recipe for an object that is made at run time, as often as needed.</summary>
/// <param name="build">Fills a sleeping node and returns the component that the copy is known by.</param>
public sealed class Template<T>(Func<Node, T> build) : ITemplate<T> where T : Component
{
    public T Copy(Node parent, bool active = true)
    {
        var node = parent.Child(typeof(T).Name);
        node.SetActive(false);
        var copy = build(node);
        node.SetActive(active);
        return copy;
    }
}
