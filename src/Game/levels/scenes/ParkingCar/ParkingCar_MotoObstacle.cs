/*
 * Lets one finger pull the scooter by the spring's far end, m_springTransform, until it lets go or
 * the scooter touches something. LetGo ends both cases, and m_isHit refuses further drags.
 */
namespace Morlo.NoggleNS.ParkingCarNS;

/// <summary>The finger moves the far end of a spring and the scooter follows, so it cannot be lifted over anything.</summary>
public sealed class ParkingCar_MotoObstacle : NQ_LevelItem, IDragHandler, IContactHandler
{
    public required Body m_rigidBody;
    public required Node m_springTransform;

    Pointer? m_finger;
    Vector2 m_deltaPosition;

    public bool m_isHit { get; private set; }

    public override bool IsDragging() => m_finger != null;

    public void OnBeginDrag(Pointer pointer)
    {
        if (m_isHit || IsDragging())
            return;
        m_finger = pointer;
        m_springTransform.Position = Position;
        // Keeps the grip: taken 0.3 right of the middle, the spring's end stays 0.3 left of the
        // finger rather than jumping to it.
        m_deltaPosition = pointer.World - Position;
        m_springTransform.Show();
    }

    public void OnDrag(Pointer pointer)
    {
        // Other fingers are ignored.
        if (pointer == m_finger)
            m_springTransform.Position = pointer.World - m_deltaPosition;
    }

    public void OnEndDrag(Pointer pointer)
    {
        if (pointer == m_finger)
            LetGo();
    }

    public void OnContactEnter(Contact contact)
    {
        m_isHit = true;
        LetGo();
    }

    void LetGo()
    {
        m_finger = null;
        m_springTransform.Hide();
        m_rigidBody.Halt();
    }
}
