/*
 * Taps the robot and then hits a desk key, in a level marked as one that cannot be won.
 */
namespace Quovanel.Playtest;

public sealed class IsChargingWalkthrough : Walkthrough<GameLevel_IsCharging>
{
    public override bool CanBeWon => false;

    protected override void Solve(Playtester player, GameLevel_IsCharging level)
    {
        player.Tap("robot");
        player.Hit(Phone.DeskKey.C);
    }
}
