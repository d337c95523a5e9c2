namespace Quovanel.Engine;

public sealed class Scene
{
    internal Scene(string name)
    {
        Name = name;
        Root = new Node(this);
    }

    public string Name { get; }

    public Node Root { get; }

    /// <summary>False until every component that the scene starts with has been created.</summary>
    public bool IsLoaded { get; internal set; }
}
