/*
 * Tracks which tile lies in which cell and decides when the board is right. After the game starts,
 * SetUp gives each tile its home and enters those already on the board; from then on, drag events
 * keep m_cells and the tiles' own fields in step. A drop that takes a cell raises m_hasItemDrop,
 * which wakes LogicCoroutine to judge the board once it is full. The level reads the outcome from
 * m_isRight, after which drags no longer change the cells.
 */
namespace Morlo.NoggleNS.FillTheGridWithRightItemNS;

/// <summary>A board that is right when all its rows and columns add up to 10.</summary>
public sealed class FillTheGridWithRightItem_Controller : Component
{
    public const int k_side = 4;
    const int k_sum = 10;

    public required List<FillTheGridWithRightItem_Item> m_items;
    public required CellGrid m_grid;

    /// <summary>Entry n - 1 is the home of every tile whose number is n.</summary>
    public required List<Node> m_defaultTransformForEachNumber;

    /// <summary>Row first.</summary>
    readonly FillTheGridWithRightItem_Item?[,] m_cells = new FillTheGridWithRightItem_Item?[k_side, k_side];
    /// <summary>
    /// Raised by a player's drop that takes a cell, not by SetUp, so the starting layout is not
    /// judged.
    /// </summary>
    bool m_hasItemDrop;

    public bool m_isRight { get; private set; }

    protected override void OnStart()
    {
        NoggleGameLevel.Instance.m_onGameStartEvent += () => Run(LogicCoroutine());
        foreach (var item in m_items)
        {
            item.m_input?.m_onLevelItemDragBeginEvent += (_, _) => OnDragStart(item);
            item.m_input?.m_onLevelItemDragEndEvent += (_, _) => OnDragEnd(item);
        }
    }

    static bool IsValidLocation(Cell cell) => cell.IsWithin(new Cell(k_side, k_side));

    IEnumerable<Wait> LogicCoroutine()
    {
        yield return Wait.Frame;
        m_items.ForEach(SetUp);
        while (!m_isRight)
        {
            yield return Wait.Until(() => m_hasItemDrop);
            // Cleared before judging, so one drop gives at most one verdict.
            m_hasItemDrop = false;
            // A board with gaps is neither right nor wrong; the loop just waits for the next drop.
            if (!IsAllGridFilled())
                continue;
            m_isRight = IsGridRight();
            if (!m_isRight)
                NoggleGameLevel.Wrong();
        }
    }

    void SetUp(FillTheGridWithRightItem_Item item)
    {
        var start = item.Position;
        // Moves the tile home for a moment so that SaveDefaultTransform records the home, not the
        // starting place. A tile taken off the board therefore goes back to the case for its
        // number.
        item.Position = m_defaultTransformForEachNumber[item.m_number - 1].Position;
        item.SaveDefaultTransform();
        item.Position = start;
        // Spares in the case lie below the grid, take no cell and stay where they are.
        if (TryTakeCell(item))
            item.Position = m_grid.CenterOf(item.m_cellPos);
    }

    void OnDragStart(FillTheGridWithRightItem_Item item)
    {
        if (m_isRight || !item.m_onGrid)
            return;
        item.m_onGrid = false;
        // Frees the cell at the start of the drag, so the tile can be dropped back where it came
        // from.
        m_cells[item.m_cellPos.Y, item.m_cellPos.X] = null;
    }

    void OnDragEnd(FillTheGridWithRightItem_Item item)
    {
        if (m_isRight)
            return;
        if (TryTakeCell(item))
        {
            m_hasItemDrop = true;
            // The cell is already taken before the slide begins, so another tile cannot claim it
            // meanwhile.
            Run(PositionItemCoroutine(item));
        }
        else
            Drops.GoHomeQuietly(item);
    }

    bool TryTakeCell(FillTheGridWithRightItem_Item item)
    {
        var cell = m_grid.CellAt(item.Position);
        // The range test must come first, as it keeps a drop outside the board from indexing the
        // array. An occupied cell refuses the newcomer; tiles do not swap.
        if (!IsValidLocation(cell) || m_cells[cell.Y, cell.X] != null)
            return false;
        (m_cells[cell.Y, cell.X], item.m_cellPos, item.m_onGrid) = (item, cell, true);
        return true;
    }

    IEnumerable<Wait> PositionItemCoroutine(FillTheGridWithRightItem_Item item)
    {
        yield return item.Settle();
        Sounds.Pop.Play();
        yield return item.MoveTo(m_grid.CenterOf(item.m_cellPos), Drops.k_snapSeconds);
        item.EnableInput();
    }

    bool IsAllGridFilled() => m_items.TrueForAll(item => item.m_onGrid);

    bool IsGridRight()
    {
        var line = Enumerable.Range(0, k_side);
        // Checks row i and column i together. Filling the gap in 4 . 1 2 with 3 makes that row 10,
        // but the third column is still 3 + 1 + 1 + 4 = 9 until the 1 and 2 change places.
        return line.All(i => line.Sum(x => NumberAt(x, i)) == k_sum && line.Sum(y => NumberAt(i, y)) == k_sum);
    }

    /// <summary>
    /// Takes column then row, while the array is row first. An empty cell counts as 0.
    /// </summary>
    int NumberAt(int x, int y) => m_cells[y, x]?.m_number ?? 0;
}
