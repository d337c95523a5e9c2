namespace Morlo.NoggleNS;

/// <summary>The duck hides behind the sheep that has two feet too many.</summary>
public sealed class GameLevel_FindDuck : DuckLevel;
