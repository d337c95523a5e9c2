/*
 * Plays an equation level by dragging number tiles into slots and tapping submit; Tempt and Solve
 * differ only in the list of values they hand to Submit.
 */
using Morlo.NoggleNS.MakeEquationRightNS;

namespace Quovanel.Playtest;

/// <summary>Fills the slots from the left with the tiles of these values, and submits.</summary>
public abstract class EquationWalkthrough<TLevel>(int[] right, int[] tempting) : Walkthrough<TLevel> where TLevel : EquationLevel
{
    protected override void Tempt(Playtester player, TLevel level) => Submit(player, level, tempting);

    protected override void Solve(Playtester player, TLevel level) => Submit(player, level, right);

    static void Submit(Playtester player, TLevel level, int[] numbers)
    {
        // Zip stops at the shorter list, so two numbers fill the first two slots and touch no
        // others.
        foreach (var (number, slot) in numbers.Zip(level.m_controller.m_slots))
            player.Drag(player.Find<MakeEquationRight_Number>(tile => tile.m_number == number), slot);
        player.Tap(level.m_buttonSubmit);
    }
}
