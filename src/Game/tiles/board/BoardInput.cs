/*
 * Checks a press against the state of the game, the board's bounds and the empty cell's row and
 * column, then hands a MoveAction to BoardSystem, which may still drop it. Klotski must sit on a
 * node above this one.
 */
namespace Morlo.KlotskiNS;

/// <summary>Turns a finger on the board into a move, as soon as it lands.</summary>
public sealed class BoardInput : Component, IPressHandler
{
    Klotski m_klotski = null!;

    void IPressHandler.OnPress(Pointer pointer) => CreateAction(pointer.World);

    void IPressHandler.OnRelease(Pointer pointer) { }

    protected override void OnCreate() => m_klotski = Node.GetAbove<Klotski>()!;

    void CreateAction(Vector2 worldPoint)
    {
        var board = m_klotski.m_board;
        if (!m_klotski.IsPlaying || !board.m_worldBounds.Contains(worldPoint))
            return;
        var position = board.WorldPositionToBoardPosition(worldPoint);
        if (!board.IsValidBoardPosition(position))
        {
            Log.Info("Invalid Board Position");
            return;
        }

        var (piece, empty) = (board.GetPieceWithBoardPosition(position), board.EmptyPosition);
        // MoveAction steps from the empty cell until it meets the tile; from (3, 3) it would never
        // meet (1, 2), so cells out of line must stop here.
        if (position == empty || position.X != empty.X && position.Y != empty.Y)
            return;
        var action = new MoveAction(empty, position);
        m_klotski.m_boardSystem.ExecutePlayerAction(action);
        Log.Info($"number is {piece.m_number}, step:{action.Step}, pair count:{action.positionPairs.Count}");
    }
}
