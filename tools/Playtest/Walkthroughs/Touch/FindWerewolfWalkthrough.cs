/*
 * Wins by holding the clock until the level's time has ended and only then tapping the werewolf.
 */
namespace Quovanel.Playtest;

public sealed class FindWerewolfWalkthrough : Walkthrough<GameLevel_FindWerewolf>
{
    protected override void Tempt(Playtester player, GameLevel_FindWerewolf level)
    {
        player.Tap("wolf");
        player.Tap(level.m_werewolf);
        player.Press(level.m_clockPressedState, 5);
        player.Tap(level.m_werewolf);
    }

    protected override void Solve(Playtester player, GameLevel_FindWerewolf level)
    {
        player.Grab(level.m_clockPressedState);
        // The finger stays down through this wait, where Tempt lets go after a fixed 5.
        player.WaitUntil(level.m_time.IsTimeEnd);
        player.LetGo();
        player.Tap(level.m_werewolf);
    }
}
