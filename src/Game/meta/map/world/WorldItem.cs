namespace Morlo;

/// <summary>A place on the map, which has an object to show it only while it is in view.</summary>
public abstract class WorldItem
{
    public WorldItemUI? ui;

    protected WorldItem(Box bounds) => (this.bounds, visibleNode) = (bounds, new(this));

    /// <summary>In the world rectangle's own space.</summary>
    public Box bounds { get; }

    public LinkedListNode<WorldItem> visibleNode { get; }

    public Vector2 position => bounds.Center;
}
