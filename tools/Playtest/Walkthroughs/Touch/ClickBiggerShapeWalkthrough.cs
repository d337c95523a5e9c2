/*
 * Tempts by tapping the square and pressing the two heart halves one after the other; the solution
 * holds both at once.
 */
namespace Quovanel.Playtest;

public sealed class ClickBiggerShapeWalkthrough : Walkthrough<GameLevel_ClickBiggerShape>
{
    protected override void Tempt(Playtester player, GameLevel_ClickBiggerShape level)
    {
        player.Tap("square");
        player.Press(player.Find("heart-left"), 0.5f);
        player.Press(player.Find("heart-right"), 0.5f);
    }

    protected override void Solve(Playtester player, GameLevel_ClickBiggerShape level)
    {
        // This finger stays down, so it overlaps the press on the right half.
        player.LeaveFinger(player.Find("heart-left"));
        player.Press(player.Find("heart-right"), 0.5f);
    }
}
