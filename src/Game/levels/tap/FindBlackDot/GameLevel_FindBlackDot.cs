namespace Morlo.NoggleNS;

/// <summary>Every black dot is coal, except the nose of a polar bear asleep in the snow.</summary>
public sealed class GameLevel_FindBlackDot : HighlightLevel;
