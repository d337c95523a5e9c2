/*
 * Tempts by dragging the umbrella onto the sun and turning the phone over; the solution is a
 * single press of the Down key.
 */
using Quovanel.Phone;

namespace Quovanel.Playtest;

public sealed class BlockSunWalkthrough : Walkthrough<GameLevel_BlockSun>
{
    protected override void Tempt(Playtester player, GameLevel_BlockSun level)
    {
        player.Drag(player.Find("umbrella"), player.Find("sun"));
        player.TurnUpsideDown();
    }

    protected override void Solve(Playtester player, GameLevel_BlockSun level) => player.Hit(DeskKey.Down);
}
