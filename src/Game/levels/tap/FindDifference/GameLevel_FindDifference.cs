namespace Morlo.NoggleNS;

/// <summary>Among the bats hangs a mouse, wrapped in an umbrella.</summary>
public sealed class GameLevel_FindDifference : MarkAtTapLevel;
