namespace Morlo.NoggleNS;

/// <summary>A monkey and some bananas to push about, with no puzzle.</summary>
public sealed class GameLevel_HouziBanana_1 : UnwinnableLevel;
