namespace Morlo.NoggleNS;

/// <summary>A panel's little figure, which holds still until the panel has opened.</summary>
public sealed class ZhiTouAnimation : Component
{
    public required Animator m_animator;

    public void StartAnimation() => m_animator.Enabled = true;
}
