/*
 * Fills the gaps of a grid by stroking each item from its home position to a cell; Solve
 * rearranges two cells first, then runs the same FillGaps as Tempt.
 */
using Morlo.NoggleNS.FillTheGridWithRightItemNS;

namespace Quovanel.Playtest;

public sealed class FillTheGridWithRightItemWalkthrough : Walkthrough<GameLevel_FillTheGridWithRightItem>
{
    /// <summary>
    /// Order matters: each entry receives the item at the same index, and Solve borrows entry 2 as
    /// its spare cell.
    /// </summary>
    static readonly Cell[] Gaps = [new(0, 3), new(3, 2), new(1, 1), new(2, 0)];

    protected override void Tempt(Playtester player, GameLevel_FillTheGridWithRightItem level) =>
        FillGaps(player, level.m_controller);

    protected override void Solve(Playtester player, GameLevel_FillTheGridWithRightItem level)
    {
        var board = level.m_controller;
        var (left, right) = (board.m_grid.CenterOf(new Cell(2, 1)), board.m_grid.CenterOf(new Cell(3, 1)));
        var spare = board.m_grid.CenterOf(Gaps[2]);
        // Swaps what lies at (2, 1) and (3, 1) by way of (1, 1), which is empty again before
        // FillGaps needs it.
        foreach (var (from, to) in new[] { (left, spare), (right, left), (spare, right) })
        {
            player.Stroke(0.5f, from, to);
            player.Wait(0.3f);
        }

        FillGaps(player, board);
    }

    static void FillGaps(Playtester player, FillTheGridWithRightItem_Controller board)
    {
        foreach (var (home, gap) in board.m_defaultTransformForEachNumber.Zip(Gaps))
            player.Stroke(0.5f, home.Position, board.m_grid.CenterOf(gap));
    }
}
