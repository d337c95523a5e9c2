namespace Quovanel.Engine;

/// <summary>
/// Rules its node's space into cells. Cell (0, 0) has its bottom-left corner on the pivot, and rows count upwards.
/// </summary>
public class CellGrid : Component
{
    /// <summary>In the node's units.</summary>
    public Vector2 CellSize { get; set; } = Vector2.One;

    public Cell CellAt(Vector2 world)
    {
        var place = Node.ToLocal(world) / CellSize;
        return new Cell((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
    }

    /// <summary>The middle of a cell in the world.</summary>
    public Vector2 CenterOf(Cell cell) => Node.ToWorld(((Vector2)cell + new Vector2(0.5f)) * CellSize);
}
