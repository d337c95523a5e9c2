namespace Morlo;

/// <summary>Where the level buttons stand on a map that is laid out by hand, page by page.</summary>
public sealed class WorldPageData : Component
{
    public Vector2 levelItemSize;
    public Page[] pages = [];

    public sealed record Page(Node rectTransform, Vector2 size, List<Vector2> anchoredPositions);
}
