namespace Morlo.KlotskiNS;

/// <summary>A small picture of a board, for menus and the tutorial.</summary>
public sealed class MiniBoard : IPlaced
{
    readonly Dictionary<int, TileFace> m_tiles = [];
    readonly int m_side;

    /// <param name="width">Of the tray, in design pixels.</param>
    public MiniBoard(IPlaced parent, float width, int[,] map)
    {
        var size = BoardUtil.SizeOf(map);
        m_side = size.X;
        Node = parent.Picture(TileArt.Tray).Width(width);
        CellWidth = width * (1 - 2 * TileArt.TrayBorder / TileArt.Tray.Size.X) / m_side;
        foreach (var position in BoardUtil.Positions(size).Where(position => map.At(position) != 0))
        {
            var number = map.At(position);
            m_tiles[number] = TileFace.Build(Node, CellWidth).At(PointOf(position));
            m_tiles[number].ShowNumber(number, m_side, isHome: number == BoardUtil.HomeNumber(position, size));
        }
    }

    public Node Node { get; }

    public float CellWidth { get; }

    public TileFace this[int number] => m_tiles[number];

    /// <summary>The middle of a cell, from the middle of the tray.</summary>
    public Vector2 PointOf(Cell position) =>
        ((Vector2)position - new Vector2((m_side - 1) / 2f)) * new Vector2(1, -1) * CellWidth;
}
