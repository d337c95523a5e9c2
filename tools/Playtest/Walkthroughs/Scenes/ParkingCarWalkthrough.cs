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
        player.Stroke(0.7f, player.Aim(level.m_moto), new(1, 5.7f), new(3.2f, 5.7f));
        player.PressUntil("Key W", () => level.m_car.Position.X > -0.9f);
        player.PressUntil("Key W and Key A", () => level.m_car.Node.Angle > -18);
        player.PressUntil("Key W", level.m_targetParkingSpot.IsAllTriggered);
    }
}
