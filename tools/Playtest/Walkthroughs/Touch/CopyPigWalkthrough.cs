/*
 * Tempts by dragging the sheep and merely tapping the pig; the solution presses the pig for 2.3
 * seconds and then taps the button.
 */
namespace Quovanel.Playtest;

public sealed class CopyPigWalkthrough : Walkthrough<GameLevel_CopyPig>
{
    protected override void Tempt(Playtester player, GameLevel_CopyPig level)
    {
        player.Drag(player.Find("sheep"), new Vector2(2.6f, 4.3f));
        player.Tap(level.m_originPigPressedTimeState);
    }

    protected override void Solve(Playtester player, GameLevel_CopyPig level)
    {
        player.Press(level.m_originPigPressedTimeState, 2.3f);
        // Leaves the level a moment to react to the long press before the button is tapped.
        player.Wait(0.4f);
        player.Tap(level.m_buttonClickState);
    }
}
