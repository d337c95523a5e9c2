/*
 * Turns the keys into motion in each physics step: push, speed limit, spin, then a force against
 * sideways sliding. Once Park has made the body kinematic it does nothing.
 */
namespace Morlo.NoggleNS.ParkingCarNS;

public sealed class ParkingCar_CarController : Component
{
    const float k_fullLockSpeed = 5, k_sideGrip = 10;

    public required ParkingCar_Input m_input;
    public required ParkingCar_Car m_car;

    protected override void OnPhysicsStep()
    {
        var body = m_car.m_rigidbody;
        if (body.Kind != BodyKind.Dynamic)
            return;
        m_input.GetInput(out var v, out var h);
        if (v == 0 && h == 0)
        {
            // Without a key the car stops dead; it does not coast.
            body.Halt();
            return;
        }

        var ahead = Vector2.UnitY.Rotated(body.Node.WorldAngle);
        body.AddForce(ahead * v * m_car.m_acceleration);
        var speed = Math.Min(body.Velocity.Length(), m_car.m_maxSpeed);
        body.Velocity = body.Velocity.Unit * speed;

        // Turned by its spin rather than set to an angle, so that frames between two steps show it turning too.
        var turn = m_car.m_steering * -h * speed / k_fullLockSpeed;
        // Degrees per step become degrees per second: 4.4 * 1.6 / 5 is 1.41 a step, or 70 a second
        // with steps of 0.02. Rolling backwards reverses the turn.
        body.AngularVelocity = (Vector2.Dot(body.Velocity, ahead) >= 0 ? turn : -turn) / Clock.PhysicsDelta;

        var side = ahead.Rotated(90);
        body.AddForce(-k_sideGrip * Vector2.Dot(body.Velocity, side) * side);
    }
}
