/*
 * Plays the arrow's show, loop and hide states and reports its angle as the direction to mow. The
 * sweep speed is kept as an animator float and applied only during the loop, so showing and hiding
 * keep their normal pace.
 */
namespace Morlo.NoggleNS.HelpeWeedingNS;

/// <summary>The arrow that sweeps to and fro.</summary>
public sealed class HelperWeeding_Aim : Component
{
    public required Node m_rotationTransform;
    public required Animator m_animator;

    public void ShowAim() => m_animator.Play("AimShow");

    public void HideAim() => m_animator.Play("AimHide");

    /// <summary>Degrees anticlockwise from straight up.</summary>
    public float GetDirection() => m_rotationTransform.Angle;

    public void SetAimSweepSpeed(float speed) => m_animator.SetFloat("AimSpeed", speed);

    public bool IsAimLoop() => m_animator.Current() == "AimLoop";

    protected override void OnCreate() => SetAimSweepSpeed(1);

    protected override void OnFrame() => m_animator.Speed = IsAimLoop() ? m_animator.GetFloat("AimSpeed") : 1;
}
