/*
 * Drives forward, turns and drives on in both runs: by keyboard until the car hits something, or
 * by the pad, with the moto moved away first, until the parking spot is fully triggered.
 */
using Quovanel.Phone;

namespace Quovanel.Playtest;

public sealed class ParkingCarWalkthrough : Walkthrough<GameLevel_ParkingCar>
{
    protected override void Tempt(Playtester player, GameLevel_ParkingCar level)
    {
        player.HoldUntil(DeskKey.W, () => level.m_car.Position.X > -1);
        player.Holding(DeskKey.A, () => player.HoldUntil(DeskKey.W, () => level.m_car.Node.Angle > -18));
        player.HoldUntil(DeskKey.W, () => level.m_car.m_isHit);
    }

    protected override void Solve(Playtester player, GameLevel_ParkingCar level)
    {
        player.Drag(level.m_moto, new Vector2(2.9f, 8.15f));
        player.PressUntil("Key W", () => level.m_car.Position.X > -0.9f);
        // The turn ends as soon as the angle is above -18.
        player.PressUntil("Key W and Key A", () => level.m_car.Node.Angle > -18);
        player.PressUntil("Key W", level.m_targetParkingSpot.IsAllTriggered);
    }
}
