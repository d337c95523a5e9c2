/*
 * Shows the rocket's tail and starts a climb of 20 units over 20 / 5 = 4 seconds. The launch event
 * is raised as the climb starts, not when it ends.
 */
namespace Morlo.NoggleNS.LaunchRocketNS;

public sealed class LaunchRocket_Rocket : Component
{
    const float k_climb = 20, k_speed = 5;

    public required Node m_rocketTailGameObject;

    public event Action? m_onLaunchEvent;

    public void Launch()
    {
        m_rocketTailGameObject.Show();
        this.MoveBy(0, k_climb, k_climb / k_speed).Eased(Ease.OutSine);
        m_onLaunchEvent?.Invoke();
    }
}
