/*
 * Holds gravity and the ignored layer pairs, and runs one physics step in a fixed order. Step
 * brings nodes to the end of their last move, attaches colliders, lets bodies prepare and solves,
 * then shows the result before triggers are tested and handlers told.
 */
namespace Quovanel.Engine;

/// <summary>The world's settings, which go back to their defaults with each scene, and its step.</summary>
public static partial class Physics
{
    static readonly Vector2 EarthGravity = new(0, -9.81f);
    static readonly HashSet<(int, int)> Ignored = [];

    public static Vector2 Gravity
    {
        get;
        set
        {
            if (field != value)
                Solver.WakeAll();
            field = value;
        }
    } = EarthGravity;

    /// <summary>Every layer collides with every other until told otherwise.</summary>
    public static bool LayersCollide(int a, int b) => !Ignored.Contains((Math.Min(a, b), Math.Max(a, b)));

    public static void SetLayersCollide(int a, int b, bool collide)
    {
        var pair = (Math.Min(a, b), Math.Max(a, b));
        // Remove and Add return true only when the set changes, so repeating a setting detaches
        // nothing.
        if (collide ? Ignored.Remove(pair) : Ignored.Add(pair))
            Collider.Running.ForEach(static collider => collider.Detach());
    }

    public static void CollideOnlyWith(int layer, LayerMask others)
    {
        // The layer itself is included: for layer 3 and others {5}, 31 pairs end up ignored, (3,
        // 3) among them.
        for (var other = 0; other < LayerMask.LayerCount; other++)
            SetLayersCollide(layer, other, others.Has(other));
    }

    internal static void ForgetSettings()
    {
        Gravity = EarthGravity;
        Ignored.Clear();
        Collider.Running.ForEach(static collider => collider.Detach());
        Solver.DropIfEmpty();
    }

    /// <summary>Puts every body's node a share of the way through its last step.</summary>
    internal static void Show(float share)
    {
        foreach (var body in Body.Running)
            body.Show(share);
    }

    internal static void Step()
    {
        // With no bodies left, remembered pairs still need a step to get their exits.
        if (Body.Running.Count == 0 && Contacts.IsEmpty)
            return;
        Show(1);
        foreach (var collider in Collider.Running)
            collider.Attach();
        foreach (var body in Body.Running)
            body.BeforeStep();
        Solver.Step();
        foreach (var body in Body.Running)
            body.AfterStep();
        Show(1);
        Contacts.NoteTriggers();
        Contacts.Deliver();
    }
}
