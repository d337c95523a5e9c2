namespace Quovanel.Engine;

/// <summary>
/// An object of a scene: a place in the hierarchy, a rectangle in the plane, and the components that give it life.
/// </summary>
public sealed partial class Node : IPlaced
{
    readonly List<Node> children = [];
    static readonly Stack<List<Component>> SpareLists = [];

    readonly List<Component> components = [];
    readonly Scene? ownScene;

    /// <summary>The root of a scene: asleep while the scene is built.</summary>
    internal Node(Scene scene)
    {
        ownScene = scene;
        Name = scene.Name;
    }

    Node(string name, Node parent)
    {
        Name = name;
        Parent = parent;
        IsActive = true;
        IsLive = parent.IsLive;
        IsDestroyed = parent.IsDestroyed;
        parent.children.Add(this);
    }

    Node IPlaced.Node => this;

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public Scene Scene => ownScene ?? Parent!.Scene;

    /// <summary>The node's own switch.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Active, with every ancestor active too.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Multiplies the opacity of everything drawn by this node and below it.</summary>
    public float Opacity { get; set => Change(ref field, value); } = 1;

    /// <summary>Lets fingers pass through this node and everything below it.</summary>
    public bool IgnoresTouches { get; set => Change(ref field, value); }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { children: var siblings } || value == SiblingIndex || !siblings.Remove(this))
                return;
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Changes.Note();
        }
    }

    /// <summary>Makes a new last child.</summary>
    public Node Child(string name = "") => new(name, this);

    /// <summary>
    /// Attaches a component. On a live node it is created and enabled at once, with its initialiser's values set.
    /// </summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Sync();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every such component on this node and below it, back to front.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class =>
        [.. SelfAndDescendants(includeInactive).SelectMany(node => node.components.OfType<T>())];

    public T? GetBelow<T>(bool includeInactive = false) where T : class => GetAllBelow<T>(includeInactive).FirstOrDefault();

    /// <summary>The first node of that name at or below this one, active or not.</summary>
    public Node? Find(string name) => SelfAndDescendants(includeInactive: true).FirstOrDefault(node => node.Name == name);

    public IEnumerable<Node> SelfAndDescendants(bool includeInactive = false)
    {
        yield return this;
        foreach (var child in children)
            if (includeInactive || child.IsActive)
                foreach (var node in child.SelfAndDescendants(includeInactive))
                    yield return node;
    }

    public bool IsAtOrBelow(Node ancestor) => this == ancestor || Parent?.IsAtOrBelow(ancestor) == true;

    public void SetActive(bool active)
    {
        if (IsActive == active)
            return;
        IsActive = active;
        RefreshLife();
    }

    public void BringToFront() => SiblingIndex = Parent?.children.Count - 1 ?? 0;

    /// <summary>Becomes the last child of <paramref name="parent"/>, by default without seeming to move.</summary>
    public void SetParent(Node parent, bool keepPlace = true)
    {
        if (parent.IsAtOrBelow(this))
            throw new InvalidOperationException($"{this} cannot go below itself");
        var (position, angle, scale) = (Position, WorldAngle, WorldScale);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Invalidate();
        Changes.Note();

        // Below a parent that is scaled to nothing there is no place to keep.
        if (keepPlace && parent.WorldScale is { X: not 0, Y: not 0 })
            (Position, WorldAngle, Scale) = (position, angle, scale / parent.WorldScale);
        RefreshLife();
    }

    /// <summary>The node and all below it go at the end of the frame.</summary>
    public void Destroy() => Scenes.Condemn(this);

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    /// <summary>The nearest running component, on this node or above, that handles a kind of pointer event.</summary>
    internal T? HandlerOf<T>() where T : class
    {
        foreach (var component in components)
            if (component is T handler && component.IsRunning)
                return handler;
        return Parent?.HandlerOf<T>();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        var doomed = SelfAndDescendants(includeInactive: true).ToList();
        foreach (var component in doomed.SelectMany(node => node.components).ToList())
            component.Finish();
        foreach (var node in doomed)
            node.IsDestroyed = true;
        Parent?.children.Remove(this);
    }

    // The whole subtree learns its new state before any hook runs, so that no hook sees it half switched.
    // A hook may switch other nodes in turn, so each refresh takes a list of its own; they are used again, as nodes are
    // shown and hidden all through play.
    void RefreshLife()
    {
        if (IsLive == ShouldLive)
            return;
        var affected = SpareLists.TryPop(out var spare) ? spare : [];
        Spread(affected);
        Changes.Note();
        try
        {
            if (IsInOrder(affected))
            {
                foreach (var component in affected)
                    component.Sync();
            }
            else
            {
                foreach (var component in affected.OrderBy(component => component.ExecutionOrder))
                    component.Sync();
            }
        }
        finally
        {
            affected.Clear();
            SpareLists.Push(affected);
        }
    }

    static bool IsInOrder(List<Component> components)
    {
        for (var i = 1; i < components.Count; i++)
            if (components[i - 1].ExecutionOrder > components[i].ExecutionOrder)
                return false;
        return true;
    }

    bool ShouldLive => IsActive && !IsDestroyed && Parent?.IsLive != false;

    void Spread(List<Component> affected)
    {
        if (IsLive == ShouldLive)
            return;
        IsLive = !IsLive;
        affected.AddRange(components);
        foreach (var child in children)
            child.Spread(affected);
    }

    internal bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;
        stored = value;
        if (IsLive)
            Changes.Note();
        return true;
    }
}
