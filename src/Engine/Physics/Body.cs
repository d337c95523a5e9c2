using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Quovanel.Engine;

/// <summary>
/// Lets physics move its node, with the colliders on and below it. During a physics step the node is exactly where the body is;
/// in between it is shown part of the way there. Moving the node by code teleports the body, which keeps its speed.
/// </summary>
public sealed class Body : Component
{
    internal static readonly List<Body> Running = [];

    SolverBody? solved;
    Pose previous;
    Pose current;
    Pose shown;
    Vector2 shownInParent;
    Vector2 force;
    Vector2? destination;
    bool isWeighed;

    public BodyKind Kind { get; set => Reweigh(ref field, value); }

    public float Mass { get; set => Reweigh(ref field, value); } = 1;

    public bool FreezesRotation { get; set => Reweigh(ref field, value); }

    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    public float GravityScale { get; set => Reweigh(ref field, value); } = 1;

    public float Damping { get; set; }

    public float AngularDamping { get; set; } = 0.05f;

    /// <summary>Keeps it from passing through other moving bodies at speed; it never passes through still ones.</summary>
    public bool IsBullet { get; set; }

    internal SolverBody Solved => solved ??= Solver.AddBody(current, BodyType.Dynamic);

    /// <summary>Pushes throughout the next physics step.</summary>
    public void AddForce(Vector2 push) => force += push;

    public void AddImpulse(Vector2 impulse) => Velocity += Kind == BodyKind.Dynamic ? impulse / Mass : Vector2.Zero;

    /// <summary>Travels to a world point in the next physics step, meeting what is in the way.</summary>
    public void MoveTo(Vector2 point) => destination = point;

    /// <summary>Takes away its speed, its spin and any push still to come.</summary>
    public void Halt() => (Velocity, AngularVelocity, force, destination) = (Vector2.Zero, 0, Vector2.Zero, null);

    /// <summary>The colliders that touch any of its own.</summary>
    public List<Collider> Touching(LayerMask? layers = null) =>
        [.. Collider.Running.Where(own => own.Body == this).SelectMany(own => own.Touching(layers)).Distinct()];

    protected override void OnEnable()
    {
        Running.Add(this);
        previous = current = shown = Pose.Of(Node);
        shownInParent = Node.AnchoredPosition;
        isWeighed = false;
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        Solver.Remove(ref solved);
    }

    internal void NoteNewShape() => isWeighed = false;

    /// <summary>Follows whatever code has done to the node since it was last shown.</summary>
    internal void FollowNode()
    {
        var actual = Pose.Of(Node);
        if (actual == shown)
            return;

        // Carried along by a parent, it keeps the part of its step that has not been shown yet.
        var (shift, turn) = (actual.Position - shown.Position, actual.Angle - shown.Angle);
        var wasPlaced = Node.AnchoredPosition != shownInParent;
        Pose Moved(Pose pose) => new(wasPlaced ? actual.Position : pose.Position + shift, turn != 0 ? actual.Angle : pose.Angle);
        (previous, current, shown, shownInParent) = (Moved(previous), Moved(current), actual, Node.AnchoredPosition);
        if (solved != null)
            Solver.Teleport(solved, current);
    }

    /// <param name="share">Of the way through its last step.</param>
    internal void Show(float share)
    {
        FollowNode();
        var pose = previous.Towards(current, share);
        if (Vector2.Distance(pose.Position, shown.Position) > 1e-5f)
            Node.Position = pose.Position;
        if (Math.Abs(pose.Angle - shown.Angle) > 1e-4f)
            Node.WorldAngle = pose.Angle;
        (shown, shownInParent) = (Pose.Of(Node), Node.AnchoredPosition);
    }

    internal void BeforeStep()
    {
        var body = Solved;
        if (!isWeighed)
            Weigh(body);
        (body.LinearDamping, body.AngularDamping, body.IsBullet) = (Damping, AngularDamping, IsBullet);
        var velocity = destination is { } point ? (point - current.Position) / Clock.PhysicsDelta : Velocity;
        body.LinearVelocity = velocity.ToSolver();
        body.AngularVelocity = FreezesRotation ? 0 : float.DegreesToRadians(AngularVelocity);
        if (force != Vector2.Zero)
            body.Awake = true;
        if (body.Awake && destination == null)
        {
            var total = (force + Physics.Gravity * GravityScale * Mass).ToSolver();
            body.ApplyForce(total, body.WorldCenter);
        }

        force = Vector2.Zero;
    }

    internal void AfterStep()
    {
        var body = Solved;
        (previous, current) = (current, new Pose(body.Position.ToPlane(), float.RadiansToDegrees(body.Rotation)));
        if (destination == null)
            Velocity = body.LinearVelocity.ToPlane();
        AngularVelocity = float.RadiansToDegrees(body.AngularVelocity);
        destination = null;
    }

    void Reweigh<T>(ref T stored, T value)
    {
        isWeighed &= EqualityComparer<T>.Default.Equals(stored, value);
        stored = value;
    }

    // The mass is spread evenly over the colliders, which decides how readily the body turns.
    void Weigh(SolverBody body)
    {
        isWeighed = true;
        body.BodyType = Kind switch
        {
            BodyKind.Dynamic => BodyType.Dynamic,
            BodyKind.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        body.FixedRotation = FreezesRotation;
        var area = body.FixtureList.Sum(fixture => fixture.Shape.MassData.Area);
        foreach (var fixture in body.FixtureList)
            fixture.Shape.Density = area > 0 ? Mass / area : 0;
        body.ResetMassData();
        if (area <= 0)
        {
            // With nothing solid to go by, it turns as a plate of its node's size would.
            body.Mass = Mass;
            body.Inertia = FreezesRotation ? 0 : Mass * Math.Max(Node.Bounds.Size.LengthSquared() / 12, 0.01f);
        }

        Solver.WakeAll();
    }
}
