/*
 * Wins by holding the tablet's touch spot for 1.3 seconds.
 */
namespace Quovanel.Playtest;

public sealed class OpenTabletWalkthrough : Walkthrough<GameLevel_OpenTablet>
{
    protected override void Tempt(Playtester player, GameLevel_OpenTablet level)
    {
        player.Drag(player.Find("club"), level.m_tablet);
        // The spot gets only a tap here, and the longer press that follows is aimed at the tablet
        // itself.
        player.Tap(level.m_tablet.m_touchTransform.Center);
        player.Press(level.m_tablet, 2);
    }

    protected override void Solve(Playtester player, GameLevel_OpenTablet level)
    {
        player.Grab(level.m_tablet.m_touchTransform.Center);
        player.Wait(1.3f);
        player.LetGo();
    }
}
