/*
 * Waits two seconds, taps the duckling and gives the bouquet to the bear, while reporting that
 * there is no win to reach.
 */
namespace Quovanel.Playtest;

public sealed class LastLevelWalkthrough : Walkthrough<GameLevel_LastLevel>
{
    public override bool CanBeWon => false;

    protected override void Solve(Playtester player, GameLevel_LastLevel level)
    {
        player.Wait(2);
        player.Tap("duckling");
        player.Drag(player.Find("bouquet"), player.Find("bear"));
    }
}
