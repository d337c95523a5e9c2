/*
 * Taps the first room as the wrong choice and the second, at index 1, as the right one.
 */
namespace Quovanel.Playtest;

public sealed class FittingRoom_1Walkthrough : Walkthrough<GameLevel_FittingRoom_1>
{
    protected override void Tempt(Playtester player, GameLevel_FittingRoom_1 level) => player.Tap(level.m_rooms[0]);

    protected override void Solve(Playtester player, GameLevel_FittingRoom_1 level) => player.Tap(level.m_rooms[1]);
}
