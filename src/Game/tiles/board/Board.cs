namespace Morlo.KlotskiNS;

/// <summary>The cells, their place on the screen and the pieces that stand on them. Its node is the root of the pieces.</summary>
public sealed class Board : Component
{
    public const float s_localGridWidth = 1;

    /// <summary>In the order in which they were made.</summary>
    public readonly List<Piece> m_pieces = [];

    public Piece?[,] m_gridData = { };
    public Cell m_gridSize;

    /// <summary>Of the cells, without the frame.</summary>
    public Box m_worldBounds, m_localBounds;

    public float m_worldGridWidth;
    public Piece? m_piece_0;
    public required CellGrid m_grid;
    public required Image m_backgroundRenderer;

    /// <summary>The frame, in the pixels of the background's picture.</summary>
    public float m_backgroundBoarderWidth = 50;

    Vector2 m_bottomLeftLocalPosition;

    public int m_gridCount => m_gridSize.X * m_gridSize.Y;

    public Cell EmptyPosition => m_piece_0!.m_boardPosition;

    /// <summary>The share of the background that is inside its frame.</summary>
    Vector2 InnerShare => Vector2.One - new Vector2(2 * m_backgroundBoarderWidth) / m_backgroundRenderer.Picture!.Size;

    public void CalculateBoardSize(Box maxWorldBounds, Cell gridSize, out Box worldBounds, out Box localBounds)
    {
        var localSize = (Vector2)gridSize * s_localGridWidth;
        var scale = Math.Min(maxWorldBounds.Width / localSize.X, maxWorldBounds.Height / localSize.Y);
        worldBounds = Box.Around(maxWorldBounds.Center, localSize * scale * InnerShare);
        localBounds = Box.Around(Vector2.Zero, localSize);
    }

    public void SetCalculateSize(Box worldBounds, Box localBounds) => (m_worldBounds, m_localBounds) = (worldBounds, localBounds);

    public void SetupBoard(Cell gridSize)
    {
        m_gridSize = gridSize;
        m_gridData = new Piece?[gridSize.Y, gridSize.X];
        var scale = m_worldBounds.Width / m_localBounds.Width;
        m_worldGridWidth = s_localGridWidth * scale;
        (Node.Position, Node.Scale) = (m_worldBounds.Center, new Vector2(scale));
        m_bottomLeftLocalPosition = m_localBounds.Min;
        m_grid.At(m_bottomLeftLocalPosition);
        SetupBackground();
    }

    /// <summary>The cell grid counts its rows from the bottom, the board from the top.</summary>
    public Cell BoardPositionToGridPosition(Cell position) => position with { Y = m_gridSize.Y - position.Y - 1 };

    public Cell GridPositionToBoardPosition(Cell position) => BoardPositionToGridPosition(position);

    public Vector2 GetGridLocalPositionWithGridPosition(Cell position) =>
        m_bottomLeftLocalPosition + ((Vector2)position + new Vector2(0.5f)) * s_localGridWidth;

    public Vector2 GetGridLocalPositionWithBoardPosition(Cell position) =>
        GetGridLocalPositionWithGridPosition(BoardPositionToGridPosition(position));

    public Cell WorldPositionToBoardPosition(Vector2 worldPoint) => GridPositionToBoardPosition(m_grid.CellAt(worldPoint));

    public bool IsValidBoardPosition(Cell position) => position.IsWithin(m_gridSize);

    public Piece GetPieceWithBoardPosition(Cell position) => m_gridData.At(position)!;

    public int BoardPositionToNumber(Cell position) => BoardUtil.HomeNumber(position, m_gridSize);

    public bool IsMatch(Piece piece) => piece.m_number == BoardPositionToNumber(piece.m_boardPosition);

    public bool IsAllMatch() => m_pieces.TrueForAll(IsMatch);

    /// <summary>Gives a piece a cell. It gets there by its own glide.</summary>
    public void Put(Piece piece, Cell position)
    {
        m_gridData.At(position) = piece;
        piece.m_boardPosition = position;
        piece.m_targetLocalPosition = GetGridLocalPositionWithBoardPosition(position);
    }

    public int[,] ReadMap()
    {
        var map = new int[m_gridSize.Y, m_gridSize.X];
        foreach (var piece in m_pieces)
            map.At(piece.m_boardPosition) = piece.m_number;
        return map;
    }

    public void DestoryBoard()
    {
        m_pieces.ForEach(static piece => piece.Node.Destroy());
        m_pieces.Clear();
        m_piece_0 = null;
        BoardUtil.ClearArray(m_gridData, null);
    }

    void SetupBackground() => m_backgroundRenderer.Sized(m_localBounds.Size / InnerShare);
}
