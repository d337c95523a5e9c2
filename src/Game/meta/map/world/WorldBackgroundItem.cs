/*
 * Adds to a place the bay it covers and the kind of background that bay needs.
 */
namespace Morlo;

public sealed class WorldBackgroundItem(int index, WorldBackgroundType type, Box bounds) : WorldItem(bounds)
{
    public int index { get; } = index;

    public WorldBackgroundType type { get; } = type;
}
