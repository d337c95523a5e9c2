/*
 * Wins with a shake alone, where the tempting answer moves the lifebuoy and taps the sleeping boy.
 */
namespace Quovanel.Playtest;

public sealed class SaveWhichOneWalkthrough : Walkthrough<GameLevel_SaveWhichOne>
{
    protected override void Tempt(Playtester player, GameLevel_SaveWhichOne level)
    {
        player.Drag(player.Find("lifebuoy"), player.Find("raft"));
        player.Tap(level.m_boyAsleepGameObject);
    }

    protected override void Solve(Playtester player, GameLevel_SaveWhichOne level) => player.Shake();
}
