namespace Quovanel.Engine;

/// <summary>A jointed figure. Its bones are nodes, which one clip at a time moves; its slots hold what it wears.</summary>
public sealed class Rig : Component
{
    readonly Dictionary<string, Clip> clips = [];
    readonly Dictionary<(string Slot, string Name), Node> attachments = [];
    readonly Queue<string> waiting = [];

    /// <summary>None until something is played.</summary>
    public string? Current { get; private set; }

    /// <summary>Seconds since the current animation began.</summary>
    public float Time { get; private set; }

    /// <summary>The current animation has played through at least once, and no other is waiting.</summary>
    public bool IsComplete => HasPlayedThrough && waiting.Count == 0;

    bool HasPlayedThrough => Current == null || Time + Clock.Slack >= clips[Current].Seconds;

    public Rig Animation(string name, Clip clip)
    {
        clips[name] = clip;
        return this;
    }

    /// <summary>Something that the slot can show; it is hidden until then.</summary>
    public Rig Attachment(string slot, string name, Node look)
    {
        attachments[(slot, name)] = look.Hidden();
        return this;
    }

    /// <param name="name">None empties the slot.</param>
    public void Attach(string slot, string? name)
    {
        foreach (var (key, look) in attachments)
            if (key.Slot == slot)
                look.SetActive(key.Name == name);
    }

    /// <summary>Starts an animation at once, and forgets those that were waiting.</summary>
    public void Play(string name)
    {
        waiting.Clear();
        Enter(name);
    }

    /// <summary>Starts an animation when those before it have played through.</summary>
    public void Enqueue(string name) => waiting.Enqueue(name);

    protected override void OnAnimate()
    {
        Time += Clock.Delta;
        if (HasPlayedThrough && waiting.TryDequeue(out var next))
            Enter(next);
        if (Current != null)
            clips[Current].Sample(Time);
    }

    void Enter(string name) => (Current, Time) = (name, 0);
}
