/*
 * Gives this level's driving keys their own type, which ParkingCar_Input passes to DrivingKeys.
 */
namespace Morlo.NoggleNS.ParkingCarNS;

public sealed class ParkingCar_Button : DirectionInput_Button;
