using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Quovanel.Engine;

/// <summary>
/// A shape in its node's own space. It belongs to the nearest body at or above the node; with none, nothing can push it.
/// </summary>
public abstract class Collider : Component, ITouchable
{
    /// <summary>Bodies come to rest a hair's breadth apart, which still counts as touching.</summary>
    const float Skin = 0.02f;

    internal static readonly List<Collider> Running = [];

    readonly List<Fixture> fixtures = [];
    Hull[]? outline;
    Hull[] inWorld = [];
    Box tracedRect;
    Matrix3x2? placedBy;
    SolverBody? holder;
    SolverBody? ownHolder;
    Pose ownPose;
    Matrix3x2 attachedBy;

    public Vector2 Offset { get; set => Reshape(ref field, value); }

    /// <summary>A trigger stops nothing; it tells an <see cref="ITriggerHandler"/> what enters it.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>From 0 to 31.</summary>
    public int Layer { get; set => Reshape(ref field, value); }

    public float Friction { get; set => Reshape(ref field, value); } = 0.4f;

    /// <summary>The share of its speed that a body bounces back with; of two colliders the higher counts.</summary>
    public float Bounce { get; set => Reshape(ref field, value); }

    /// <summary>Whether fingers land on it while a <see cref="PhysicsRaycaster"/> is enabled.</summary>
    public bool CatchesTouches { get; set; } = true;

    public Body? Body => Node.HandlerOf<Body>();

    /// <summary>The smallest upright world box around it.</summary>
    public Box Bounds => Hulls.Select(hull => hull.Bounds).Aggregate((all, box) => all.Including(box.Min).Including(box.Max));

    Hull[] Outline
    {
        get
        {
            if (outline != null && tracedRect == Node.Rect)
                return outline;
            Detach();
            (tracedRect, placedBy) = (Node.Rect, null);
            outline = [.. Trace(tracedRect).Select(hull => hull.Transformed(Matrix3x2.CreateTranslation(Offset)))];
            inWorld = Array.ConvertAll(outline, hull => hull.Transformed(Matrix3x2.Identity));
            return outline;
        }
    }

    Hull[] Hulls
    {
        get
        {
            var local = Outline;
            for (var i = 0; i < local.Length && placedBy != Node.LocalToWorld; i++)
                inWorld[i].Set(local[i].Points, local[i].Radius, Node.LocalToWorld);
            placedBy = Node.LocalToWorld;
            return inWorld;
        }
    }

    public bool Contains(Vector2 world) => Cast(world, 0, Vector2.Zero, 0) != null;

    /// <summary>Whether the two overlap or rest against each other now, on layers that collide.</summary>
    public bool Touches(Collider other)
    {
        if (other == this || !Physics.LayersCollide(Layer, other.Layer))
            return false;
        foreach (var hull in other.Hulls)
            if (Overlaps(hull, IsTrigger || other.IsTrigger ? 0 : Skin))
                return true;
        return false;
    }

    /// <summary>The colliders that it touches now, except those of its own body.</summary>
    public List<Collider> Touching(LayerMask? layers = null) =>
        Running.FindAll(other => layers?.Has(other.Layer) != false && (Body == null || other.Body != Body) && Touches(other));

    bool ITouchable.Catches(Vector2 world) => CatchesTouches && PhysicsRaycaster.IsAnyRunning && Contains(world);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        Detach();
    }

    internal bool Overlaps(Hull other, float margin)
    {
        foreach (var hull in Hulls)
            if (hull.Overlaps(other, margin))
                return true;
        return false;
    }

    internal CastHit? Cast(Vector2 origin, float radius, Vector2 direction, float furthest)
    {
        CastHit? nearest = null;
        foreach (var hull in Hulls)
        {
            if (hull.Cast(origin, radius, direction, nearest?.Distance ?? furthest) is not var (distance, normal))
                continue;
            var centroid = origin + direction * distance;
            nearest = new CastHit(this, centroid - normal * radius, normal, centroid, distance);
        }

        return nearest;
    }

    /// <summary>Brings the solver's copy in line with the node. Only a change of shape or scale makes it anew.</summary>
    internal void Attach()
    {
        if (IsTrigger)
            return;
        var (local, body) = (Outline, Body);
        var pose = Pose.Of(body?.Node ?? Node);
        var toBody = Node.LocalToWorld * pose.FromWorld;
        if (holder != (body?.Solved ?? ownHolder) || !IsNear(toBody, attachedBy))
            Detach();
        if (ownHolder != null && pose != ownPose)
            Solver.Teleport(ownHolder, pose);
        ownPose = pose;
        if (holder == null)
            AddFixtures(body?.Solved ?? (ownHolder = Solver.AddBody(pose, BodyType.Static)), local, toBody);
    }

    internal void Detach()
    {
        if (holder == null)
            return;
        if (holder.World != null)
            fixtures.ForEach(holder.Remove);
        fixtures.Clear();
        holder = null;
        Solver.Remove(ref ownHolder);
        NoteNewShape();
    }

    /// <summary>Its convex pieces, given the node's rectangle.</summary>
    private protected abstract IEnumerable<Hull> Trace(Box rect);

    private protected void Reshape<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
            (stored, outline) = (value, null);
        if (outline == null)
            Detach();
    }

    static bool IsNear(Matrix3x2 a, Matrix3x2 b) =>
        Vector2.Distance(a.X, b.X) + Vector2.Distance(a.Y, b.Y) <= 1e-3f * (a.X.Length() + a.Y.Length())
        && Vector2.Distance(a.Z, b.Z) <= 1e-3f;

    void AddFixtures(SolverBody target, Hull[] local, Matrix3x2 toBody)
    {
        (holder, attachedBy) = (target, toBody);
        foreach (var shape in local.SelectMany(hull => Solver.ShapesOf(hull.Transformed(toBody))))
        {
            var fixture = new Fixture(shape) { Tag = this, Friction = Friction, Restitution = Bounce };
            target.Add(fixture);
            fixtures.Add(fixture);
        }

        NoteNewShape();
    }

    void NoteNewShape()
    {
        Body?.NoteNewShape();
        Solver.WakeAll();
    }
}
