/*
 * Divides the board into equal cells and turns a card's index into a cell, and a cell into the
 * position of its centre. InitGrid has to run first, once the board has its final size.
 */
namespace Morlo.NoggleNS.MakeCardDisappearNS;

public sealed class MakeCardDisappear_Grid : Component
{
    public int m_rowCount = 3, m_columnCount = 4;
    public required Node m_boardRectTransform;

    Vector2 m_gridBottomLeftPosition, m_gridCellSize;

    public void InitGrid()
    {
        var board = m_boardRectTransform.Bounds;
        m_gridCellSize = board.Size / new Vector2(m_columnCount, m_rowCount);
        m_gridBottomLeftPosition = board.Min + m_gridCellSize / 2;
    }

    /// <summary>Cells are counted along each row, from the bottom left.</summary>
    public Cell CellOf(int index) => new(index % m_columnCount, index / m_columnCount);

    /// <summary>
    /// On an 8 by 6 board cells are 2 by 2, so index 6 is cell (2, 1), centred 5 right and 3 up
    /// from the corner.
    /// </summary>
    public Vector2 GetPositionInGrid(Cell gridPos) =>
        m_gridBottomLeftPosition + m_gridCellSize * new Vector2(gridPos.X, gridPos.Y);
}
