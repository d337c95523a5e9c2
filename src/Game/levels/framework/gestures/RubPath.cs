namespace Morlo.NoggleNS;

/// <summary>Follows a finger from where it landed, and notices when it turns back.</summary>
public struct RubPath(Vector2 start)
{
    /// <summary>The cosine of the gentlest turn that counts.</summary>
    const float k_reversal = -0.3f;

    Vector2 m_lastDragPosition = start;

    // The sum and the length of the moves since the last turn.
    Vector2 m_velocity;
    float m_movedDistance;

    /// <returns>The length of the stroke that this move ends by turning back; otherwise 0.</returns>
    public float Follow(Vector2 point)
    {
        var step = m_lastDragPosition - point;
        m_lastDragPosition = point;
        m_velocity += step;
        m_movedDistance += step.Length();
        if (Vector2.Dot(step.Unit, m_velocity.Unit) >= k_reversal)
            return 0;
        var stroke = m_movedDistance;
        (m_velocity, m_movedDistance) = (Vector2.Zero, 0);
        return stroke;
    }
}
