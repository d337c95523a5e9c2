namespace Morlo;

/// <summary>Instructions for the next visit of the world map.</summary>
public static class LevelSelectionContext
{
    /// <summary>-1: the last unlocked main level.</summary>
    public static int s_currentFocusMainLevelIndex = -1;

    public static bool s_showKlotskiLevelSelectionView;
}
