/*
 * Tempts by waiting four seconds, dragging the snail and hitting the Left key; the solution is the
 * Right key alone.
 */
using Quovanel.Phone;

namespace Quovanel.Playtest;

public sealed class FillProgressBarWalkthrough : Walkthrough<GameLevel_FillProgressBar>
{
    protected override void Tempt(Playtester player, GameLevel_FillProgressBar level)
    {
        player.Wait(4);
        player.DragBy(player.Find("snail"), new Vector2(3, 0.5f));
        player.Hit(DeskKey.Left);
    }

    protected override void Solve(Playtester player, GameLevel_FillProgressBar level) => player.Hit(DeskKey.Right);
}
