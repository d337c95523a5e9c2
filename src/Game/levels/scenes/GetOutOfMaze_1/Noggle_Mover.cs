/*
 * Moves a body by its speed until it meets a contact or a trigger. From then on Move does nothing,
 * until Reset clears both flags and halts the body.
 */
namespace Morlo.NoggleNS.MazeNS;

public sealed class Noggle_Mover : Component, IContactHandler, ITriggerHandler
{
    public required Body m_rigidbody;

    /// <summary>World units a second.</summary>
    public required float m_speed;

    /// <summary>For its look: it is as good as new.</summary>
    public Action? m_onReset;

    public bool m_isColliderWithWall { get; private set; }

    public bool m_isColliderWithTarget { get; private set; }

    public void Move(float v, float h, float dt)
    {
        // Unit keeps a diagonal such as (1, 1) no faster than (1, 0), and the zero test means
        // there is always a direction to take it from.
        if (!m_isColliderWithWall && !m_isColliderWithTarget && (v != 0 || h != 0))
            m_rigidbody.MoveTo(Position + new Vector2(h, v).Unit * m_speed * dt);
    }

    public void Reset()
    {
        m_isColliderWithWall = m_isColliderWithTarget = false;
        m_rigidbody.Halt();
        m_onReset?.Invoke();
    }

    public void OnContactEnter(Contact contact) => m_isColliderWithWall = true;

    public void OnTriggerEnter(Collider other) => m_isColliderWithTarget = true;
}
