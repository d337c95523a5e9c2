namespace Morlo.AimNS;

/// <summary>Aims at a finger above the start and away from one below it, or turns the aim as the finger circles.</summary>
public sealed class PlayerAimInput : AimInput
{
    const float k_shootDistance = 0.5f;

    /// <summary>World units around the start in which a finger aims at nothing.</summary>
    public float m_deadThreshold = 0.1f;

    /// <summary>Rotate mode.</summary>
    public bool m_dragMode;

    protected override Vector2 Aim(InputData data)
    {
        data.isGoodForShoot = data.distanceFromStartPos >= k_shootDistance;
        data.isValid = data.distanceFromStartPos > m_deadThreshold;
        var reach = data.currentWorldPos - data.startWorldPos;
        if (!m_dragMode || !data.isValid)
            return reach.Y <= 0 ? -reach : reach;
        data.angle = PlaneMath.TurnBetween((data.lastWorldPos - data.startWorldPos).Heading, reach.Heading);
        return data.dir.Rotated(data.angle);
    }
}
