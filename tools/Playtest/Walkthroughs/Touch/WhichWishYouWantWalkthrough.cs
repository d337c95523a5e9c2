/*
 * Wins by holding all the wishes at once.
 */
namespace Quovanel.Playtest;

public sealed class WhichWishYouWantWalkthrough : Walkthrough<GameLevel_WhichWishYouWant>
{
    protected override void Tempt(Playtester player, GameLevel_WhichWishYouWant level)
    {
        foreach (var wish in level.m_pressedState)
            player.Tap(wish);
        player.Wait(1);
    }

    protected override void Solve(Playtester player, GameLevel_WhichWishYouWant level)
    {
        player.Tap(level.m_pressedState[0]);
        // Each finger stays down while the next is added, unlike the separate taps in Tempt.
        foreach (var wish in level.m_pressedState)
            player.LeaveFinger(wish);
    }
}
