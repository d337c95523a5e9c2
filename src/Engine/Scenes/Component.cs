namespace Quovanel.Engine;

/// <summary>
/// Behaviour on a node. It is created and enabled when its node first becomes live, started before its first frame,
/// disabled when it or its node is switched off, and destroyed with its node.
/// </summary>
public abstract class Component : IPlaced
{
    bool isCreated;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch. Switching it off stops its hooks but not its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node != null)
                Sync();
        }
    } = true;

    /// <summary>Enabled, on a live node.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Components with a lower order get every hook first.</summary>
    public virtual int ExecutionOrder => 0;

    /// <summary>The node's pivot in the world.</summary>
    public Vector2 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    internal bool HasStarted { get; set; }

    /// <summary>Counts the changes to what the component shows, which only it knows of.</summary>
    internal int Repaints { get; private set; }

    /// <summary>Listed in <see cref="Components"/>, which drops those that stopped only now and then.</summary>
    internal bool IsListed { get; set; }

    internal List<Routine>? Routines { get; set; }

    /// <summary>A component stands for its node wherever one is wanted.</summary>
    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Runs a routine to its first wait at once. It ends early if the node is deactivated or destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps, string? name = null) => Routine.Begin(this, steps, name);

    /// <summary>Stops the routines of that name, then runs this one under it.</summary>
    public Routine Rerun(IEnumerable<Wait> steps, string name)
    {
        Stop(name);
        return Run(steps, name);
    }

    public void Stop(string name) => StopRoutines(name);

    public void StopAll() => StopRoutines(null);

    public override string ToString() => $"{GetType().Name} on {Node}";

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Clock.PhysicsDelta"/> of game time, before bodies move.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines and before the late hooks: when animators and particles move.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    /// <summary>Last in a frame in which anything changed; it may come more than once.</summary>
    protected virtual void OnLayout() { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>For the setter of a property that changes the picture: stores the value and asks for a repaint.</summary>
    /// <returns>Whether the value is new.</returns>
    protected bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;
        stored = value;
        Repaint();
        return true;
    }

    protected void Repaint()
    {
        Repaints++;
        if (IsRunning)
            Changes.NoteLook();
    }

    /// <summary>Brings the component in line with its switch and its node. A hook may call it again.</summary>
    internal void Sync()
    {
        if (!Node.IsLive)
            StopAll();
        else if (!isCreated)
        {
            isCreated = true;
            Call(Hook.Create);
        }

        if (IsRunning == (Enabled && Node.IsLive))
            return;
        IsRunning = !IsRunning;
        Changes.Note();
        if (IsRunning)
            Components.Enlist(this);
        else
            Components.NoteStop();
        Call(IsRunning ? Hook.Enable : Hook.Disable);
    }

    internal void Finish()
    {
        if (isCreated)
            Call(Hook.Destroy);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Layout: OnLayout(); break;
                case Hook.FocusGained or Hook.FocusLost: OnAppFocus(hook == Hook.FocusGained); break;
                case Hook.Paused or Hook.Resumed: OnAppPause(hook == Hook.Paused); break;
                case Hook.Quit: OnAppQuit(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    void StopRoutines(string? name)
    {
        foreach (var routine in Routines?.ToArray() ?? [])
            if (name == null || routine.Name == name)
                routine.Stop();
    }
}
