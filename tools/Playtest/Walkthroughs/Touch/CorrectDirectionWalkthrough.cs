/*
 * Tempts by dragging the rocket and hitting the Left key; the solution is the Right key, with no
 * touch at all.
 */
using Quovanel.Phone;

namespace Quovanel.Playtest;

public sealed class CorrectDirectionWalkthrough : Walkthrough<GameLevel_CorrectDirection>
{
    protected override void Tempt(Playtester player, GameLevel_CorrectDirection level)
    {
        player.DragBy(player.Find("rocket"), new Vector2(0, 4));
        player.Hit(DeskKey.Left);
    }

    protected override void Solve(Playtester player, GameLevel_CorrectDirection level) => player.Hit(DeskKey.Right);
}
