/*
 * Tempts by spreading the view and tapping the car; the solution pinches by one notch and taps the
 * truck.
 */
namespace Quovanel.Playtest;

public sealed class FindTruckWalkthrough : Walkthrough<GameLevel_FindTruck>
{
    protected override void Tempt(Playtester player, GameLevel_FindTruck level)
    {
        player.Spread(level.m_controller);
        player.Tap(player.Find("car").Center);
    }

    protected override void Solve(Playtester player, GameLevel_FindTruck level)
    {
        player.Pinch(level.m_controller, notches: 1);
        // The point lies at 15% and 40% of the truck's bounds, away from its centre.
        player.Tap(player.Find("truck").Bounds.PointAt(0.15f, 0.4f));
    }
}
