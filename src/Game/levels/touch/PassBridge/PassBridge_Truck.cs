/*
 * Keeps clicks until ResetInput, so the controller can look for them from its coroutine.
 */
namespace Morlo.NoggleNS.PassBridgeNS;

/// <summary>Remembers clicks on itself and on its driver.</summary>
public sealed class PassBridge_Truck : Component, IClickHandler
{
    public required Node m_driverTransform, m_truckTransform, m_driverDropPointTransform, m_driverGameObject;

    public bool m_driverIsClick { get; private set; }

    public bool m_truckIsClick { get; private set; }

    public void ResetInput() => m_driverIsClick = m_truckIsClick = false;

    public void HideDriver() => m_driverGameObject.Hide();

    public void OnClick(Pointer pointer)
    {
        // The two tests are independent, so one click may count for both. The controller clears
        // both after stopping the truck, and getting out takes a new click.
        m_driverIsClick |= m_driverTransform.Covers(pointer.World);
        m_truckIsClick |= m_truckTransform.Covers(pointer.World);
    }
}
