namespace Morlo.NoggleNS.MakeDogWinInCarRacingNS;

/// <summary>The starter's button.</summary>
public sealed class MakeDogWinInCarRacing_Button : HoldButton;
