namespace Morlo.NoggleNS.EscapeNS;

/// <summary>Lurches to the target, unless it loses interest at the end of a stride.</summary>
public sealed class Escape_ZombieWalk(Escape_Zombie zombie, SharedVariable<Vector2> targetPosition) : BehaviourTask
{
    public const float k_strideSeconds = 1.2f;

    public float m_idleProbability = 0.1f;

    float m_speed;

    protected override void OnStart()
    {
        zombie.m_skeleton.Play("walk2");
        m_speed = zombie.m_walkSpeed + Dice.Range(-0.2f, 0.2f);
        if (targetPosition.Value.X != zombie.Position.X)
            zombie.Facing = Math.Sign(targetPosition.Value.X - zombie.Position.X);
    }

    protected override bool OnUpdate()
    {
        if (zombie.m_skeleton.IsComplete)
        {
            if (Dice.Value < m_idleProbability)
                return true;
            zombie.m_skeleton.Play("walk2");
        }

        var step = WalkCurve(zombie.m_skeleton.Time) * m_speed * Clock.Delta;
        var arrives = Vector2.Distance(zombie.Position, targetPosition.Value) <= step;
        zombie.Position = zombie.Position.Towards(targetPosition.Value, step);
        return arrives;
    }

    /// <summary>Quickest as the feet pass each other, twice in a stride.</summary>
    static float WalkCurve(float time) => 1 + 0.7f * float.CosPi(4 * time / k_strideSeconds);
}
