namespace Morlo;

/// <summary>Walks, crouches and jumps the side-view body on its node.</summary>
public sealed class CharacterController2D : Component
{
    const float k_GroundedRadius = 0.2f, k_CeilingRadius = 0.2f;

    /// <summary>World units a second.</summary>
    const float k_walkingSpeed = 2;

    public required LayerMask m_WhatIsGround;
    public required Node m_GroundCheck, m_CeilingCheck;
    public Collider? m_CrouchDisableCollider;
    public float m_JumpForce = 400;
    public float m_CrouchSpeed = 0.36f;

    /// <summary>Seconds.</summary>
    public float m_MovementSmoothing = 0.05f;
    public bool m_AirControl;
    public bool m_FacingRight = true;

    readonly List<Collider> m_probed = [];

    /// <summary>How fast the smoothing is changing the speed.</summary>
    float m_Velocity;

    public bool m_Grounded { get; private set; }

    public Body m_Rigidbody2D => Node.Get<Body>()!;

    // The ground is probed before whoever calls Move in the same step.
    public override int ExecutionOrder => -1;

    /// <summary>One physics step of control.</summary>
    /// <param name="move">From -1 for left to 1 for right.</param>
    public void Move(float move, bool crouch, bool jump)
    {
        var body = m_Rigidbody2D;
        // Its own colliders are no ceiling either: a character on a ground layer would otherwise never stand up.
        crouch = crouch || Touches(m_CeilingCheck, k_CeilingRadius);
        if (m_Grounded || m_AirControl)
        {
            m_CrouchDisableCollider?.Enabled = !crouch;
            var target = k_walkingSpeed * move * (crouch ? m_CrouchSpeed : 1);
            body.Velocity = body.Velocity with { X = Smoothed(body.Velocity.X, target) };
            if (m_FacingRight ? move < 0 : move > 0)
                Flip();
        }

        if (!m_Grounded || !jump)
            return;

        // The probe feels the ground a little before landing and after take-off: neither may change the height of a jump.
        m_Grounded = false;
        body.Velocity = body.Velocity with { Y = 0 };
        body.AddForce(new Vector2(0, m_JumpForce));
    }

    /// <summary>Says which way it faces, without turning it.</summary>
    public void SetFace(bool right) => m_FacingRight = right;

    public void Flip()
    {
        m_FacingRight = !m_FacingRight;
        Node.Flipped();
    }

    protected override void OnPhysicsStep() => m_Grounded = Touches(m_GroundCheck, k_GroundedRadius);

    bool Touches(Node probe, float radius)
    {
        foreach (var collider in Physics.OverlapCircle(probe.Position, radius, m_WhatIsGround, m_probed))
            if (!collider.Node.IsAtOrBelow(Node))
                return true;
        return false;
    }

    // One step of a critically damped spring, solved exactly.
    float Smoothed(float speed, float target)
    {
        var stiffness = 2 / Math.Max(m_MovementSmoothing, 0.0001f);
        var (gap, decay) = (speed - target, MathF.Exp(-stiffness * Clock.PhysicsDelta));
        var swing = (m_Velocity + stiffness * gap) * Clock.PhysicsDelta;
        m_Velocity = (m_Velocity - stiffness * swing) * decay;
        return target + (gap + swing) * decay;
    }
}
