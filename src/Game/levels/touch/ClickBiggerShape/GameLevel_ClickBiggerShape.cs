namespace Morlo.NoggleNS;

/// <summary>The biggest shape is a heart in two halves, and takes a finger on each.</summary>
public sealed class GameLevel_ClickBiggerShape : HoldTargetsLevel;
