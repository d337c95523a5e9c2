namespace Morlo.NoggleNS.CarRacingNS;

/// <summary>Crawls for as long as a finger is on it, and then has to gather speed anew.</summary>
public sealed class CarRacing_Car : RaceCar
{
    public required HoldButton m_grip;

    public bool m_isPressed => m_grip.m_isDown;

    protected override float KeptShare => m_isPressed ? 0.1f : 1;
}
