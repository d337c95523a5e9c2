namespace Quovanel.Engine;

/// <summary>A grid in which some cells are paved with a picture.</summary>
public sealed class TileMap : CellGrid
{
    readonly Dictionary<Cell, Image> tiles = [];

    public bool HasTile(Cell cell) => tiles.ContainsKey(cell);

    public void SetTile(Cell cell, Picture picture)
    {
        if (!tiles.TryGetValue(cell, out var tile))
            tiles[cell] = tile = Node.Child($"Tile {cell}").Sized(CellSize).Add<Image>();
        (tile.Picture, tile.Position) = (picture, CenterOf(cell));
    }
}
