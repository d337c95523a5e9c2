/*
 * Shows either a numbered face or the gap, and follows the cell that Board.Put assigns. Put
 * changes the data at once, while UpdatePosition brings the node after it step by step, so a piece
 * may still be on its way when the board already counts it as home. UpdateView has to run again
 * whenever the number changes.
 */
namespace Morlo.KlotskiNS;

/// <summary>A tile, or with the number 0 the empty cell.</summary>
public sealed class Piece : Component
{
    const float CellsPerSecond = 10;

    public int m_number;
    public Cell m_boardPosition;
    public Vector2 m_targetLocalPosition;
    public required TileFace m_numberBackgroundGameObject;
    public required Node m_emptyBackgroundGameObject;
    public required SortingGroup m_sortingGroup;

    /// <summary>Whether it glides towards its target.</summary>
    public bool m_autoUpdatePosition;

    Board m_board = null!;

    public static Piece Build(Node node) => node.Add(new Piece
    {
        m_numberBackgroundGameObject = TileFace.Build(node, Board.s_localGridWidth),
        m_emptyBackgroundGameObject = node.Picture(TileArt.Gap).Width(Board.s_localGridWidth),
        m_sortingGroup = node.Add<SortingGroup>(),
    });

    public void UpdateView()
    {
        var isTile = m_number != 0;
        m_numberBackgroundGameObject.Node.SetActive(isTile);
        m_emptyBackgroundGameObject.SetActive(!isTile);
        // The gap lies one layer lower, so tiles slide over it.
        m_sortingGroup.Order = isTile ? 0 : -1;
        if (isTile)
            m_numberBackgroundGameObject.ShowNumber(m_number, m_board.m_gridSize.X, m_board.IsMatch(this));
    }

    public void UpdatePosition()
    {
        if (Node.AnchoredPosition == m_targetLocalPosition)
            return;
        // The gap jumps, as only tiles are seen to slide.
        if (m_number == 0)
        {
            Node.At(m_targetLocalPosition);
            return;
        }

        // One cell is one local unit, so a step takes a tenth of a second. The look changes to
        // home only on arrival, and the early return above then keeps the bounce from repeating.
        Node.At(Node.AnchoredPosition.Towards(m_targetLocalPosition, CellsPerSecond * Clock.Delta));
        var hasComeHome = Node.AnchoredPosition == m_targetLocalPosition && m_board.IsMatch(this);
        m_numberBackgroundGameObject.ShowHome(hasComeHome);
        if (hasComeHome)
            Bounce();
    }

    public Tween Bounce() => m_numberBackgroundGameObject.Punch(0.08f, 0.22f);

    protected override void OnCreate() => m_board = Node.GetAbove<Board>()!;
}
