using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Quovanel.Engine;

/// <summary>
/// Hangs the body on its node from a target, so that it swings when the target is moved. It lets go of a hidden target.
/// </summary>
public sealed class HingeJoint : Component
{
    SolverBody? nail;
    RevoluteJoint? joint;

    /// <summary>Its pivot is the hinge. If it belongs to another body, the two pull on each other.</summary>
    public required Node Target { get; init; }

    /// <summary>The point that hangs, in the node's own space.</summary>
    public Vector2 Anchor { get; init; }

    /// <summary>How many degrees it may swing either way from how it hung at first.</summary>
    public float? Limit { get; init; }

    // After the game's own hooks, which move the target.
    public override int ExecutionOrder => 100;

    protected override void OnPhysicsStep()
    {
        if (Node.Get<Body>() is not { IsRunning: true } body || !Target.IsLive)
        {
            LetGo();
            return;
        }

        if (joint?.World == null)
            Attach(body);
        nail?.LinearVelocity = ((Target.Position - nail.Position.ToPlane()) / Clock.PhysicsDelta).ToSolver();
        if (nail?.LinearVelocity.Length() > 0.01f)
            Solver.WakeAll();
    }

    protected override void OnDisable() => LetGo();

    void Attach(Body body)
    {
        LetGo();
        body.FollowNode();
        var holder = Target.HandlerOf<Body>() is { } other && other != body
            ? other.Solved
            : nail = Solver.AddBody(new Pose(Target.Position, 0), BodyType.Kinematic);
        joint = new RevoluteJoint(holder, body.Solved, Target.Position.ToSolver(), Node.ToWorld(Anchor).ToSolver(), true);
        if (Limit is { } degrees)
        {
            joint.SetLimits(-float.DegreesToRadians(degrees), float.DegreesToRadians(degrees));
            joint.LimitEnabled = true;
        }

        Solver.World.Add(joint);
    }

    void LetGo()
    {
        joint?.World?.Remove(joint);
        joint = null;
        Solver.Remove(ref nail);
    }
}
