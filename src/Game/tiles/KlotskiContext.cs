namespace Morlo.KlotskiNS;

/// <summary>Carries the chosen board into the mode's scene.</summary>
public static class KlotskiContext
{
    public static KlotskiLevelName.LevelName levelName;

    public static Cell requestBoardGridSize;
}
