/*
 * Wins by tapping the truck, its driver and the boy, in that order, while the truck is still well
 * to the left.
 */
namespace Quovanel.Playtest;

public sealed class PassBridgeWalkthrough : Walkthrough<GameLevel_PassBridge>
{
    // Urging it on once it is on the bridge.
    protected override void Tempt(Playtester player, GameLevel_PassBridge level)
    {
        var truck = level.m_controller.m_truck;
        player.WaitUntil(() => truck.Position.X > -2);
        player.TapQuickly(truck, 4);
    }

    // After watching one crash.
    protected override void Solve(Playtester player, GameLevel_PassBridge level)
    {
        var truck = level.m_controller.m_truck;
        // Lets the truck pass x 0 first, so that the next wait catches it on a later run and not
        // on this one.
        player.WaitUntil(() => truck.Position.X > 0);
        player.WaitUntil(() => truck.Position.X is > -3.4f and < -3);
        player.Tap(truck);
        player.Tap(truck.m_driverTransform.Center);
        player.Tap(level.m_controller.m_boy);
    }
}
