/*
 * Plays the "Click" state of the animator that the scene builds for it.
 */
namespace Morlo.NoggleNS.ClickBlueAndGreenNS;

public sealed class ClickBlueAndGreen_Paper : NQ_LevelItem
{
    public required Animator m_animator;

    public void PlayClickAnimation() => m_animator.Play("Click");
}
