namespace Morlo.NoggleNS;

/// <summary>A finished burger to look at, with no puzzle.</summary>
public sealed class GameLevel_MakeHamburge : UnwinnableLevel;
