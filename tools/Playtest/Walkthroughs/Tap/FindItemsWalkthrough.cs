/*
 * Taps every FindItems_Item in the scene as the temptation and every HiddenPoint as the solution.
 */
using Morlo.NoggleNS.FindItemsNS;

namespace Quovanel.Playtest;

public sealed class FindItemsWalkthrough : Walkthrough<GameLevel_FindItems>
{
    protected override void Tempt(Playtester player, GameLevel_FindItems level)
    {
        // ToList takes a snapshot, so a tap that adds or removes items cannot disturb the loop.
        foreach (var item in Scenes.FindAll<FindItems_Item>().ToList())
            player.Tap(item);
    }

    protected override void Solve(Playtester player, GameLevel_FindItems level)
    {
        foreach (var spot in Scenes.FindAll<HiddenPoint>().ToList())
            player.Tap(spot);
    }
}
