/*
 * Wins by keeping a finger on the rock while another stroke goes left from the middle.
 */
namespace Quovanel.Playtest;

public sealed class SaveKiwiFruitWalkthrough : Walkthrough<GameLevel_SaveKiwiFruit>
{
    protected override void Tempt(Playtester player, GameLevel_SaveKiwiFruit level)
    {
        // Tempt strokes right before the rock is held, and then downward while it is.
        player.Stroke(0.3f, new Vector2(0, 3), new Vector2(2.5f, 3));
        player.LeaveFinger(level.m_rockPressedState);
        player.Stroke(0.3f, new Vector2(0, 3), new Vector2(0, 0.5f));
    }

    protected override void Solve(Playtester player, GameLevel_SaveKiwiFruit level)
    {
        player.LeaveFinger(level.m_rockPressedState);
        player.Stroke(0.4f, new Vector2(0, 3), new Vector2(-2, 3));
    }
}
