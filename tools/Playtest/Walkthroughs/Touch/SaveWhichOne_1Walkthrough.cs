/*
 * Wins by leaving a finger on each of the three animals, so that all are held together; the
 * tempting answer only taps the panda and holds two.
 */
namespace Quovanel.Playtest;

public sealed class SaveWhichOne_1Walkthrough : Walkthrough<GameLevel_SaveWhichOne_1>
{
    protected override void Tempt(Playtester player, GameLevel_SaveWhichOne_1 level)
    {
        player.Tap("panda");
        player.LeaveFinger(player.Find("penguin"));
        player.LeaveFinger(player.Find("frog"));
    }

    protected override void Solve(Playtester player, GameLevel_SaveWhichOne_1 level)
    {
        player.LeaveFinger(player.Find("penguin"));
        player.LeaveFinger(player.Find("frog"));
        player.LeaveFinger(player.Find("panda"));
    }
}
