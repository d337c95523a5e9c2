using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Quovanel.Engine;

/// <summary>The physics library's world, and the way between its terms and ours. It knows only solid colliders.</summary>
static class Solver
{
    const float Tiny = 0.001f;

    static World? world;

    public static World World => world ??= Create();

    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToPlane(this SolverVector vector) => new(vector.X, vector.Y);

    public static SolverBody AddBody(Pose pose, BodyType type) =>
        World.CreateBody(pose.Position.ToSolver(), float.DegreesToRadians(pose.Angle), type);

    public static void Remove(ref SolverBody? body)
    {
        if (body == null)
            return;
        World.Remove(body);
        body = null;
        WakeAll();
    }

    public static void Teleport(SolverBody body, Pose pose)
    {
        body.SetTransform(pose.Position.ToSolver(), float.DegreesToRadians(pose.Angle));
        WakeAll();
    }

    /// <summary>A sleeping body would not notice that what it rests on has changed.</summary>
    public static void WakeAll()
    {
        for (var i = 0; i < world?.BodyList.Count; i++)
            if (world.BodyList[i] is { BodyType: not BodyType.Static } body)
                body.Awake = true;
    }

    /// <summary>Starts afresh when nothing is left, so that a scene plays the same whatever came before it.</summary>
    public static void DropIfEmpty()
    {
        if (world?.BodyList.Count == 0)
            world = null;
    }

    public static void Step()
    {
        World.Step(Clock.PhysicsDelta);
        for (var contact = World.ContactList.Next; contact != World.ContactList; contact = contact.Next)
            if (contact.IsTouching)
                Note(contact);
    }

    /// <summary>None for a hull that has been scaled to nothing.</summary>
    public static IEnumerable<Shape> ShapesOf(Hull hull)
    {
        var points = hull.Points;
        if (hull.Radius > Tiny)
            foreach (var point in points)
                yield return new CircleShape(hull.Radius, 1) { Position = point.ToSolver() };
        if (points is [var from, var to])
        {
            if (Vector2.Distance(from, to) < Tiny)
                yield break;
            if (hull.Radius <= Tiny)
                yield return new EdgeShape(from.ToSolver(), to.ToSolver());

            // The library thickens polygons a little; a capsule's middle must not stand proud of its ends.
            var side = (to - from).Unit.Rotated(90) * Math.Max(hull.Radius - nkast.Aether.Physics2D.Settings.PolygonRadius, 0);
            points = [from - side, to - side, to + side, from + side];
        }

        var corners = new Vertices(points.Select(ToSolver));
        if (corners.Count < 3 || corners.GetArea() < Tiny * Tiny)
            yield break;
        corners.ForceCounterClockWise();
        yield return new PolygonShape(corners, 1);
    }

    static World Create()
    {
        // Each body applies its own share of gravity.
        var created = new World(SolverVector.Zero);
        created.ContactManager.ContactFilter =
            static (a, b) => Physics.LayersCollide(((Collider)a.Tag).Layer, ((Collider)b.Tag).Layer);
        created.ContactManager.BeginContact = Note;
        return created;
    }

    static bool Note(SolverContact contact)
    {
        contact.GetWorldManifold(out var normal, out var points);
        var (a, b) = (contact.FixtureA, contact.FixtureB);
        var closing = a.Body.GetLinearVelocityFromWorldPoint(points[0]) - b.Body.GetLinearVelocityFromWorldPoint(points[0]);
        var speed = Math.Max(Vector2.Dot(closing.ToPlane(), normal.ToPlane()), 0);
        Contacts.Note(new Contact((Collider)b.Tag, (Collider)a.Tag, points[0].ToPlane(), normal.ToPlane(), speed));
        return true;
    }
}
