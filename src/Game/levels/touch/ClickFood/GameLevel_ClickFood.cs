namespace Morlo.NoggleNS;

/// <summary>The ants take whatever has no finger on it.</summary>
public sealed class GameLevel_ClickFood : HoldTargetsLevel;
