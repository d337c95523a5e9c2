/*
 * Holds the lock for over five seconds in both runs; what differs is the item dragged before:
 * earphone to second zombie, or battery to audio player.
 */
namespace Quovanel.Playtest;

public sealed class EscapeWalkthrough : Walkthrough<GameLevel_Escape>
{
    protected override void Tempt(Playtester player, GameLevel_Escape level)
    {
        player.Drag(level.m_earPhoneItem, level.m_controller.m_zombies[1].m_boundsTransform);
        player.Press(level.m_door.m_lock, 5.5f);
    }

    protected override void Solve(Playtester player, GameLevel_Escape level)
    {
        player.Drag(level.m_batteryItem, level.m_audioPlayer);
        player.Press(level.m_door.m_lock, 5.3f);
    }
}
