namespace Morlo.NoggleNS.ParkingCarNS;

/// <summary>Seen from above, with its nose up.</summary>
public sealed class ParkingCar_Car : Component, IContactHandler
{
    public required Body m_rigidbody;
    public required float m_maxSpeed, m_acceleration;

    /// <summary>Degrees turned in a physics step at a speed of 5.</summary>
    public required float m_steering;

    public bool m_isHit { get; private set; }

    /// <summary>For good: nothing moves it any more.</summary>
    public void Park()
    {
        m_rigidbody.Halt();
        m_rigidbody.Kind = BodyKind.Kinematic;
    }

    public void OnContactEnter(Contact contact) => m_isHit = true;
}
