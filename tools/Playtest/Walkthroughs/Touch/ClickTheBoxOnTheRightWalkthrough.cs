/*
 * Tempts by dragging the box 6 units along x and tapping it; the solution taps the object tagged
 * Target.
 */
using Morlo.NoggleNS.ClickTheBoxOnTheRightNS;

namespace Quovanel.Playtest;

public sealed class ClickTheBoxOnTheRightWalkthrough : Walkthrough<GameLevel_ClickTheBoxOnTheRight>
{
    protected override void Tempt(Playtester player, GameLevel_ClickTheBoxOnTheRight level)
    {
        // Kept in a variable so that the drag and the tap act on the same box.
        var box = player.Find<ClickTheBoxOnTheRight_DragBox>();
        player.DragBy(box, new Vector2(6, 0));
        player.Tap(box);
    }

    protected override void Solve(Playtester player, GameLevel_ClickTheBoxOnTheRight level) =>
        player.Tap(player.Tagged("Target"));
}
