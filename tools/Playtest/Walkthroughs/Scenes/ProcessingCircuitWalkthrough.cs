/*
 * Turns cells until they are right: only those with Y above 3.5 as the wrong try, all in reverse
 * order as the solution.
 */
using Morlo.NoggleNS.ProcessingCircuitNS;

namespace Quovanel.Playtest;

public sealed class ProcessingCircuitWalkthrough : Walkthrough<GameLevel_ProcessingCircuit>
{
    protected override void Tempt(Playtester player, GameLevel_ProcessingCircuit level) =>
        Turn(player, level.m_cells.Where(cell => cell.Position.Y > 3.5f));

    protected override void Solve(Playtester player, GameLevel_ProcessingCircuit level) =>
        Turn(player, Enumerable.Reverse(level.m_cells));

    static void Turn(Playtester player, IEnumerable<ProcessingCircuit_Cell> cells)
    {
        foreach (var cell in cells)
        {
            player.Wait(1);
            // A cell that is right already gets no tap, and none gets more than three.
            for (var turns = 0; turns < 3 && !cell.IsRight(); turns++)
                player.Tap(cell);
        }
    }
}
