/*
 * Slides the knob sideways from its center; a positive distance goes right, so the win is 1.6
 * units to the left.
 */
namespace Quovanel.Playtest;

public sealed class UnlockScreenWalkthrough : Walkthrough<GameLevel_UnlockScreen>
{
    protected override void Tempt(Playtester player, GameLevel_UnlockScreen level) => Slide(player, 2.5f);

    protected override void Solve(Playtester player, GameLevel_UnlockScreen level) => Slide(player, -1.6f);

    static void Slide(Playtester player, float distance)
    {
        var knob = player.Find("knob").Center;
        player.Stroke(0.6f, knob, knob + new Vector2(distance, 0));
    }
}
