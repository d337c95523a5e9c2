namespace Morlo.NoggleNS.CarRacingNS;

/// <summary>The starter's button, or the place on a car where a finger holds it back.</summary>
public sealed class CarRacing_Button : HoldButton;
