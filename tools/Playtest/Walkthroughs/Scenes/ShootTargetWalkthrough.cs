/*
 * Taps the target while the bow is within 14 degrees of zero as the wrong try; the solution
 * enlarges the target fully before it taps the bow.
 */
namespace Quovanel.Playtest;

public sealed class ShootTargetWalkthrough : Walkthrough<GameLevel_ShootTarget>
{
    protected override void Tempt(Playtester player, GameLevel_ShootTarget level)
    {
        player.WaitUntil(() => Math.Abs(level.m_controller.m_bow.Node.Angle) < 14);
        player.Tap(level.m_controller.m_targetTap);
    }

    protected override void Solve(Playtester player, GameLevel_ShootTarget level)
    {
        player.Spread(level.m_controller.m_targetScale);
        player.WaitUntil(() => level.m_controller.m_targetScale.m_isScaleCompleted);
        player.Tap(level.m_controller.m_bow.Position);
    }
}
