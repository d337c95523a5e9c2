using Morlo.NoggleNS.CarRacingNS;

namespace Morlo.NoggleNS.MakeDogWinInCarRacingNS;

public sealed class MakeDogWInInCarRacing_Car : RaceCar
{
    public required Node m_attachPointForDog, m_attachPointForOther;
    public required NQ_LevelItem m_attachedDriver;

    /// <summary>Where its present driver belongs.</summary>
    public Vector2 Seat => GetAttachPointForDriver(m_attachedDriver);

    public Vector2 GetAttachPointForDriver(NQ_LevelItem driver) =>
        (driver.HasTag("Dog") ? m_attachPointForDog : m_attachPointForOther).Position;

    public void CarryDriver() => m_attachedDriver.Position = Seat;

    /// <summary>Puts the driver behind the bodywork, and makes the seat his home.</summary>
    public void SeatDriver()
    {
        CarryDriver();
        m_attachedDriver.Node.SiblingIndex = 0;
        m_attachedDriver.SaveDefaultTransform();
    }
}
