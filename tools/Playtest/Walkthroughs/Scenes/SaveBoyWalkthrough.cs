/*
 * Drags the boy away and taps him quickly as the wrong try; the solution waits three seconds and
 * then drags the plug.
 */
namespace Quovanel.Playtest;

public sealed class SaveBoyWalkthrough : Walkthrough<GameLevel_SaveBoy>
{
    protected override void Tempt(Playtester player, GameLevel_SaveBoy level)
    {
        player.DragBy(player.Find("boy"), new Vector2(4, 2));
        player.TapQuickly(player.Find("boy"), 4);
    }

    protected override void Solve(Playtester player, GameLevel_SaveBoy level)
    {
        player.Wait(3);
        player.DragBy(level.m_plugItem, new Vector2(0.4f, 3));
    }
}
