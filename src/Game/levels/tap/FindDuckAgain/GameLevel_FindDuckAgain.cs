namespace Morlo.NoggleNS;

/// <summary>The sheep is innocent this time: the duck has dressed up as a second sun.</summary>
public sealed class GameLevel_FindDuckAgain : DuckLevel;
