namespace Morlo.NoggleNS.PenaltyKickNS;

/// <summary>The aim that swings from post to post.</summary>
public sealed class PenaltyKick_Hint : Component
{
    public required Animator m_animator;
    public required Node m_pivotTransform;

    public void StopHint() => m_animator.Enabled = false;

    public void StartHint() => m_animator.Enabled = true;
}
