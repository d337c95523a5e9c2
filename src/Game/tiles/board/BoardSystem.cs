/*
 * Keeps the pieces in step with the board's data. Player and auto mode both put moves into one
 * queue, and each call of DoQueueAction applies at most one of them, counts it, plays its sound
 * and checks for a finished board. While a plan runs, player moves are refused. SpawnPieces must
 * have filled the board before a move is applied, since moves look up the pieces by cell.
 */
namespace Morlo.KlotskiNS;

/// <summary>Lays the pieces out and applies the moves, the player's and those of auto mode.</summary>
public sealed class BoardSystem : Component
{
    public required Template<Piece> m_piecePrefab;

    readonly Queue<MoveAction> m_queueAction = [];
    Klotski m_klotski = null!;
    AutoMove? m_autoMove;

    public bool m_isAutoMode => m_autoMove != null;

    /// <summary>False too on a board that is in order, where there is nothing to plan.</summary>
    public bool CanStartAutoMode => !m_isAutoMode && m_klotski.IsPlaying && !Board.IsAllMatch();

    Board Board => m_klotski.m_board;

    /// <summary>A move is built from where the empty cell is now, so behind a waiting move it is stale: dropped.</summary>
    public void ExecutePlayerAction(MoveAction action)
    {
        if (!m_isAutoMode && m_queueAction.Count == 0)
            m_queueAction.Enqueue(action);
    }

    public void DoQueueAction()
    {
        if (m_queueAction.TryDequeue(out var action))
            DoAction(action);
    }

    /// <summary>New pieces appear on their cells; those that the board already has glide there.</summary>
    public void SpawnPieces(int[,] map)
    {
        var isNew = Board.m_pieces.Count == 0;
        foreach (var position in BoardUtil.Positions(Board.m_gridSize))
        {
            var number = map.At(position);
            // The index is the order of creation, not the number the piece had so far. A map holds
            // each number from 0 up once, so each piece is reused once and takes on its new number
            // below.
            var piece = isNew ? m_piecePrefab.Copy(Board) : Board.m_pieces[number];
            piece.m_number = number;
            Board.Put(piece, position);
            // Comes after Put, because the look depends on whether the number matches the new
            // cell.
            piece.UpdateView();
            if (number == 0)
                Board.m_piece_0 = piece;
            if (!isNew)
                continue;
            Board.m_pieces.Add(piece.At(piece.m_targetLocalPosition));
            piece.m_autoUpdatePosition = true;
        }
    }

    public void StartAutoMode()
    {
        if (!CanStartAutoMode)
            return;
        // From here on m_isAutoMode is true and ExecutePlayerAction ignores the player.
        m_autoMove = new AutoMove();
        m_autoMove.Generate(Board.ReadMap());
        Run(AutoModeCoroutine(m_autoMove.m_answerList), nameof(AutoModeCoroutine));
    }

    /// <summary>
    /// Leaves the queue alone, so the last step of a plan, still waiting when the coroutine ends,
    /// is applied all the same.
    /// </summary>
    public void StopAuto()
    {
        m_autoMove = null;
        Stop(nameof(AutoModeCoroutine));
    }

    public void DestroyLevel()
    {
        StopAuto();
        m_queueAction.Clear();
    }

    protected override void OnCreate() => m_klotski = Node.GetAbove<Klotski>()!;

    void MoveEmptyGridWithDirection(Cell dir) =>
        m_queueAction.Enqueue(new MoveAction(Board.EmptyPosition, Board.EmptyPosition + dir));

    void DoAction(MoveAction action)
    {
        if (m_klotski.m_stateLevelIsCompleted)
            return;
        m_klotski.m_gameStepCount++;
        // The pieces are all read before any is put down, because the pairs overlap. With the gap
        // at x = 3 and the tile at x = 1 they are 2 to 3, 1 to 2 and 3 to 1; writing at once would
        // lose the gap's piece.
        var pieces = ListPool<Piece>.Get();
        foreach (var pair in action.positionPairs)
            pieces.Add(Board.GetPieceWithBoardPosition(pair.fromPos));
        for (var i = 0; i < pieces.Count; i++)
            Board.Put(pieces[i], action.positionPairs[i].toPos);
        PlaySound(pieces);
        ListPool<Piece>.Release(pieces);

        if (Board.IsAllMatch())
            m_klotski.Complete();
    }

    void PlaySound(List<Piece> moved)
    {
        var bringsHome = moved.Exists(piece => piece.m_number != 0 && Board.IsMatch(piece));
        // The gap counts as a piece here, so a finished board gives exactly 1 and the top note.
        // With 12 of 16 at home the share is 0.75, which picks index 7 of the 11 landings.
        var shareHome = (float)Board.m_pieces.Count(Board.IsMatch) / Board.m_gridCount;
        (bringsHome ? TileSounds.Landing(shareHome) : TileSounds.Slide).Play();
    }

    IEnumerable<Wait> AutoModeCoroutine(List<int> plan)
    {
        foreach (var (index, op) in plan.Index())
        {
            if (index > 0)
                yield return Wait.Seconds(Klotski.GetAutoSpeed());
            if (m_klotski.m_stateLevelIsCompleted)
                break;
            // The next move starts from wherever the gap is when it is queued, so the move before
            // it must have been applied by then.
            yield return Wait.Frame;
            yield return Wait.While(() => m_klotski.m_stateGameIsPaused);
            MoveEmptyGridWithDirection(BoardUtil.s_direction[op]);
        }

        StopAuto();
    }
}
