namespace Morlo.NoggleNS;

/// <summary>Tells the monkey's animator what his body is doing.</summary>
public sealed class HouziCharacter : Component
{
    public const string k_run = "Run", k_grounded = "Grounded";

    /// <summary>A smoothed speed never quite reaches nothing.</summary>
    const float k_still = 0.01f;

    public required Animator m_animator;
    public required Body m_rigidbody;

    protected override void OnFrame()
    {
        m_animator.SetBool(k_grounded, m_rigidbody.Velocity.Y <= k_still);
        m_animator.SetBool(k_run, m_rigidbody.Velocity.LengthSquared() > k_still);
    }
}
