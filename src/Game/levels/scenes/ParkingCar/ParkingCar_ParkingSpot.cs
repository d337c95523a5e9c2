/*
 * Reports the bay as filled while each trigger point found below it at start is touched.
 */
namespace Morlo.NoggleNS.ParkingCarNS;

public sealed class ParkingCar_ParkingSpot : Component
{
    List<ParkingCar_SpotTrigger> m_triggerPoints = [];

    public bool IsAllTriggered() => m_triggerPoints.TrueForAll(static point => point.m_isTriggered);

    protected override void OnStart() => m_triggerPoints = Node.GetAllBelow<ParkingCar_SpotTrigger>();
}
