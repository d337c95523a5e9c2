namespace Quovanel.Engine;

/// <summary>Draws the body on its node towards a target, for as long as the target is shown.</summary>
public sealed class SpringJoint : Component
{
    public required Node Target { get; init; }

    /// <summary>Swings a second: the higher, the stiffer.</summary>
    public float Frequency { get; set; } = 4;

    /// <summary>At 1 it arrives without overshooting.</summary>
    public float DampingRatio { get; set; } = 1;

    // After the game's own hooks, which move the target.
    public override int ExecutionOrder => 100;

    protected override void OnPhysicsStep()
    {
        if (!Target.IsLive || Node.Get<Body>() is not { Kind: BodyKind.Dynamic } body)
            return;

        // Solved for the end of the step, which is stable however stiff the spring.
        var phase = MathF.Tau * Frequency * Clock.PhysicsDelta;
        var pull = (Target.Position - Position) * phase * phase / Clock.PhysicsDelta;
        body.Velocity = (body.Velocity + pull) / (1 + 2 * DampingRatio * phase + phase * phase);
    }
}
