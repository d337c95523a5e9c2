namespace Morlo.NoggleNS.ParkingCarNS;

/// <summary>A point of the bay. Its layer meets only the car's footprint.</summary>
public sealed class ParkingCar_SpotTrigger : Component, ITriggerHandler
{
    public bool m_isTriggered { get; private set; }

    public void OnTriggerEnter(Collider other) => m_isTriggered = true;

    public void OnTriggerExit(Collider other) => m_isTriggered = false;
}
