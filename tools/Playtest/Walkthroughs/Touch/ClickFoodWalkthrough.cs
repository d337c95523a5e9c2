/*
 * Tempts with a finger on the sponge as well as on the three foods; the solution leaves fingers on
 * the foods alone.
 */
namespace Quovanel.Playtest;

public sealed class ClickFoodWalkthrough : Walkthrough<GameLevel_ClickFood>
{
    protected override void Tempt(Playtester player, GameLevel_ClickFood level)
    {
        player.Tap("cheese");
        player.LeaveFinger(player.Find("sponge"));
        player.LeaveFinger(player.Find("cheese"));
        player.LeaveFinger(player.Find("doughnut"));
        player.LeaveFinger(player.Find("watermelon"));
    }

    protected override void Solve(Playtester player, GameLevel_ClickFood level)
    {
        // LeaveFinger does not lift the finger, so by the last call all three foods are held
        // together.
        player.LeaveFinger(player.Find("cheese"));
        player.LeaveFinger(player.Find("doughnut"));
        player.LeaveFinger(player.Find("watermelon"));
    }
}
