using Morlo.NoggleNS.ParkingCarNS;

namespace Morlo.NoggleNS;

/// <summary>The bay is taken by a scooter, which can be wheeled away. Neither vehicle may touch anything.</summary>
public sealed class GameLevel_ParkingCar : NoggleGameLevel
{
    public required ParkingCar_MotoObstacle m_moto;
    public required ParkingCar_Car m_car;
    public required ParkingCar_ParkingSpot m_targetParkingSpot;

    bool m_isLose => m_moto.m_isHit || m_car.m_isHit;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_isLose || m_targetParkingSpot.IsAllTriggered());

        // The keys outlast the input switch, and would drive a parked car into the hedge.
        m_car.Park();
        if (m_isLose)
        {
            yield return Failures.Restart(1);
            yield break;
        }

        yield return Wait.Frame;
        yield return Win();
    }
}
