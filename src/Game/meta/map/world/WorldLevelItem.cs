/*
 * Holds a level's index beside the bounds that WorldItem keeps.
 */
namespace Morlo;

public sealed class WorldLevelItem(int levelIndex, Box bounds) : WorldItem(bounds)
{
    public int levelIndex { get; } = levelIndex;
}
