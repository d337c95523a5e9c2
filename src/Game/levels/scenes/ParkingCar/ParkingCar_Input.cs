namespace Morlo.NoggleNS.ParkingCarNS;

/// <summary>Throttle, reverse and steering: the keys on the screen, or W, A, S and D.</summary>
public sealed class ParkingCar_Input : DirectionInput
{
    public static ParkingCar_Input Build(Stage stage)
    {
        var (up, down, left, right) = stage.DrivingKeys<ParkingCar_Button>();
        return stage.Node.Add(
            new ParkingCar_Input { m_buttonUp = up, m_buttonDown = down, m_buttonLeft = left, m_buttonRight = right });
    }
}
