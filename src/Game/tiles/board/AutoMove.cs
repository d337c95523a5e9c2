using static Morlo.KlotskiNS.BoardUtil;

namespace Morlo.KlotskiNS;

/// <summary>
/// Plans a solution the way a person would: the top-left block, the bottom two rows, the right two columns, the last square.
/// It is not the shortest plan, but a board always gets the same one.
/// </summary>
public sealed class AutoMove
{
    const int Unvisited = -1;

    static readonly Cell s_nowhere = new(-1, -1);

    /// <summary>The same macro with rows and columns exchanged.</summary>
    static readonly int[] s_turnedGoldOp = [.. s_goldOp.Select(op => op switch { 0 => 3, 1 => 2, 2 => 0, _ => 1 })];

    /// <summary>The ops by which the empty cell moves.</summary>
    public readonly List<int> m_answerList = new(256);

    readonly Queue<Cell> m_frontier = [];
    readonly List<Cell> m_tilePath = [], m_emptyPath = [];
    Cell[] m_numberPosition = [];
    int[,] m_grid = { };
    bool[,] m_readyFlag = { };
    int[,] m_distanceBuffer = { };
    Cell[,] m_parents = { };
    Cell m_gridSize;

    Cell Empty => m_numberPosition[0];

    public void Generate(int[,] map)
    {
        var (width, height) = m_gridSize = SizeOf(map);
        m_grid = (int[,])map.Clone();
        m_numberPosition = new Cell[map.Length];
        foreach (var position in Positions(m_gridSize))
            m_numberPosition[map.At(position)] = position;
        m_distanceBuffer = GetArray(width, height, Unvisited);
        m_readyFlag = GetArray(width, height, false);
        m_parents = GetArray(width, height, s_nowhere);
        Solve();
    }

    static int DirectionToOp(Cell dir) => Array.IndexOf(s_direction, dir);

    void Solve()
    {
        var (w, h) = m_gridSize;
        m_answerList.Clear();
        foreach (var home in Positions(new Cell(w - 2, h - 2)))
        {
            BringHome(home);
            m_readyFlag.At(home) = true;
        }

        for (var x = 0; x < w - 2; x++)
            PlacePair(new Cell(x, h - 1), new Cell(x, h - 2), new Cell(1, 0), s_goldOp);
        for (var y = 0; y < h - 2; y++)
            PlacePair(new Cell(w - 2, y), new Cell(w - 1, y), new Cell(0, 1), s_turnedGoldOp);

        BringHome(new Cell(w - 2, h - 2));
        BringHome(new Cell(w - 1, h - 2));
        BringHome(new Cell(w - 2, h - 1));
        Log.Info($"Move Count: {m_answerList.Count}");
    }

    /// <summary>The second home is a dead end once the first is filled, so its tile gets there by the macro.</summary>
    /// <param name="outward">The step from the pair towards the cells that are still unsolved.</param>
    void PlacePair(Cell first, Cell second, Cell outward, int[] macro)
    {
        var (beside, waiting) = (second + outward, second + outward + outward);
        BringHome(first);
        if (Empty == second)
            SwapNeighbor(second, beside);
        if (WhereIsNumber(second) == second)
            return;
        MoveTo(WhereIsNumber(second), waiting);
        MoveEmptyGridTo(beside, waiting);
        DoOp(macro);
    }

    void BringHome(Cell home) => MoveTo(WhereIsNumber(home), home);

    bool IsValidPosition(Cell position) => position.IsWithin(m_gridSize);

    /// <summary>Where the number that belongs on a cell stands now.</summary>
    Cell WhereIsNumber(Cell home) => m_numberPosition[HomeNumber(home, m_gridSize)];

    void MoveTo(Cell srcPos, Cell desPos)
    {
        GetPath(srcPos, desPos, s_nowhere, m_tilePath);
        for (var i = 1; i < m_tilePath.Count; i++)
        {
            MoveEmptyGridTo(m_tilePath[i], m_tilePath[i - 1]);
            SwapNeighbor(m_tilePath[i], m_tilePath[i - 1]);
        }
    }

    void MoveEmptyGridTo(Cell desPos, Cell stillPos)
    {
        GetPath(Empty, desPos, stillPos, m_emptyPath);
        for (var i = 1; i < m_emptyPath.Count; i++)
            SwapNeighbor(m_emptyPath[i], m_emptyPath[i - 1]);
    }

    /// <param name="oplist">Where the tiles go; the empty cell goes the opposite way.</param>
    void DoOp(int[] oplist)
    {
        foreach (var op in oplist)
            SwapNeighbor(Empty - s_direction[op], Empty);
    }

    void SwapNeighbor(Cell srcPos, Cell desPos)
    {
        if (srcPos != Empty)
            (srcPos, desPos) = (desPos, srcPos);
        m_answerList.Add(DirectionToOp(desPos - srcPos));
        Swap(m_grid, srcPos, desPos);
        m_numberPosition[m_grid.At(srcPos)] = srcPos;
        m_numberPosition[m_grid.At(desPos)] = desPos;
    }

    /// <summary>
    /// Breadth first, with both ends included. Among equally short paths the order of the directions decides, and the plan
    /// counts on that order to leave the finished pairs alone.
    /// </summary>
    void GetPath(Cell fromPos, Cell toPos, Cell stillPos, List<Cell> path)
    {
        ClearArray(m_distanceBuffer, Unvisited);
        m_distanceBuffer.At(fromPos) = 0;
        m_frontier.Clear();
        m_frontier.Enqueue(fromPos);
        while (m_distanceBuffer.At(toPos) == Unvisited)
        {
            var cell = m_frontier.Dequeue();
            foreach (var direction in s_direction)
            {
                var next = cell + direction;
                if (!IsValidPosition(next) || m_distanceBuffer.At(next) != Unvisited || next == stillPos || m_readyFlag.At(next))
                    continue;
                m_frontier.Enqueue(next);
                m_distanceBuffer.At(next) = m_distanceBuffer.At(cell) + 1;
                m_parents.At(next) = cell;
            }
        }

        path.Clear();
        for (var cell = toPos; cell != fromPos; cell = m_parents.At(cell))
            path.Add(cell);
        path.Add(fromPos);
        path.Reverse();
    }
}
