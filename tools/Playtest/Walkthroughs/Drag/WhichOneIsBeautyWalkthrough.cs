/*
 * Tempt taps the first guest before and after showing the mirror; Solve shows it to three guests
 * in turn.
 */
namespace Quovanel.Playtest;

public sealed class WhichOneIsBeautyWalkthrough : Walkthrough<GameLevel_WhichOneIsBeauty>
{
    protected override void Tempt(Playtester player, GameLevel_WhichOneIsBeauty level)
    {
        player.Tap(level.m_beautys[0]);
        player.Drag(level.m_mirrorItem, level.m_beautys[0]);
        player.Wait(0.3f);
        player.Tap(level.m_beautys[0]);
    }

    protected override void Solve(Playtester player, GameLevel_WhichOneIsBeauty level)
    {
        // Take(3) ends at index 2, so the guest tapped below is the last one shown the mirror.
        foreach (var guest in level.m_beautys.Take(3))
        {
            player.Drag(level.m_mirrorItem, guest);
            player.Wait(0.3f);
        }

        player.Tap(level.m_beautys[2]);
    }
}
