/*
 * Builds a number by dragging digit cards one at a time to the compound area, then submits it: 9,
 * 8, 7, 0, 0 in Tempt, just 0, 0 in Solve.
 */
using Morlo.NoggleNS.FindMaxCompoundNumberNS;

namespace Quovanel.Playtest;

public sealed class FindMaxCompoundNumberWalkthrough : Walkthrough<GameLevel_FindMaxCompoundNumber>
{
    protected override void Tempt(Playtester player, GameLevel_FindMaxCompoundNumber level) =>
        Submit(player, level, 9, 8, 7, 0, 0);

    protected override void Solve(Playtester player, GameLevel_FindMaxCompoundNumber level) => Submit(player, level, 0, 0);

    static void Submit(Playtester player, GameLevel_FindMaxCompoundNumber level, params int[] digits)
    {
        var area = level.m_numberCompound;
        foreach (var digit in digits)
        {
            // Cards that no longer take input are passed over, so the second 0 can find a
            // different card from the first.
            var card = player.Find<NumberLevelItem>(card => card.m_number == digit && !card.m_isInputDisabled);
            player.Drag(card, area.Position + new Vector2(3, 0));
            player.Wait(1);
        }

        player.Tap(area.m_buttonSubmit);
    }
}
