/*
 * Carries a mosquito towards its latest target by a fixed step each frame, and counts its idle
 * seconds once it has arrived.
 */
namespace Morlo.NoggleNS.FightMosquitoNS;

/// <summary>Flies straight to each target that it is given, and rests there.</summary>
public abstract class Mosquito : NQ_LevelItem
{
    /// <summary>
    /// Compared with a squared distance, so she snaps onto the target from less than 0.1 units
    /// away.
    /// </summary>
    const float k_arrivalSquared = 0.01f;

    public required Node m_gameObjectNormal, m_gameObjectDead;

    Vector2 m_targetPosition;

    public bool m_isMovingToTarget { get; private set; }

    /// <summary>Seconds since it last stopped.</summary>
    public float m_idleTime { get; private set; }

    /// <summary>World units a frame.</summary>
    protected abstract float Step { get; }

    public virtual void MoveToTarget(Vector2 position, bool isFinger = false)
    {
        (m_idleTime, m_targetPosition, m_isMovingToTarget) = (0, position, true);
        m_gameObjectNormal.Scale = new Vector2(position.X > Position.X ? -1 : 1, 1);
    }

    public void ShowDead()
    {
        m_gameObjectNormal.Hide();
        m_gameObjectDead.Show();
        // Ends the flight, or OnFrame would go on pulling the body to its old target.
        m_isMovingToTarget = false;
        Sounds.Thud.Play();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Step is not scaled by the elapsed time, so a frame in which no time passes has to be
        // left out explicitly.
        if (!m_isMovingToTarget)
            m_idleTime += Clock.Delta;
        else if (Clock.Delta > 0)
        {
            Position = Position.Towards(m_targetPosition, Step);
            if (Vector2.DistanceSquared(Position, m_targetPosition) < k_arrivalSquared)
                (Position, m_isMovingToTarget) = (m_targetPosition, false);
        }
    }
}
