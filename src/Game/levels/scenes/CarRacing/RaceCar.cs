namespace Morlo.NoggleNS.CarRacingNS;

/// <summary>A car that gathers speed towards the right, a step for every frame that the race gives it.</summary>
public abstract class RaceCar : NQ_LevelItem
{
    /// <summary>Its acceleration.</summary>
    public required float m_speed;
    public required float m_maxVelocity;

    public float m_velocity { get; private set; }

    public bool m_isMoving { get; private set; }

    /// <summary>How much of its speed it carries into the next step.</summary>
    protected virtual float KeptShare => 1;

    public void Move()
    {
        var velocity = Math.Clamp(m_velocity + Clock.Delta * m_speed, 0, m_maxVelocity);

        // Steps are taken behind an open panel too, and must not brake there.
        if (Clock.Delta > 0)
            m_velocity = velocity * KeptShare;
        Node.LocalPosition += new Vector2(velocity * Clock.Delta, 0);
        m_isMoving = true;
    }

    public void Reset() => (Position, m_velocity, m_isMoving) = (m_defaultPosition, 0, false);
}
