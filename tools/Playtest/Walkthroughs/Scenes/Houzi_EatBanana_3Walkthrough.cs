/*
 * Climbs the same way in both runs; they differ in whether the banana is dragged by -3 along Y
 * before the last jump.
 */
using Quovanel.Phone;

namespace Quovanel.Playtest;

public sealed class Houzi_EatBanana_3Walkthrough : Walkthrough<GameLevel_Houzi_EatBanana_3>
{
    // Jumping at the moon where it hangs, and then on to the snake.
    protected override void Tempt(Playtester player, GameLevel_Houzi_EatBanana_3 level)
    {
        Climb(player, level);
        player.Hold(DeskKey.Space, 2);
        player.Wait(0.6f);
        player.Leap();
    }

    protected override void Solve(Playtester player, GameLevel_Houzi_EatBanana_3 level)
    {
        Climb(player, level);
        player.DragBy(level.m_banana, new Vector2(0, -3));
        player.Hit(DeskKey.Space);
    }

    static void Climb(Playtester player, GameLevel_Houzi_EatBanana_3 level)
    {
        foreach (var middle in new[] { -3.05f, -1.05f })
        {
            // The key is let go 0.1 before the middle: for -3.05, once X is above -3.15, and then
            // comes the leap.
            player.HoldUntil(DeskKey.D, () => level.m_houzi.Position.X > middle - 0.1f);
            player.Leap();
        }

        // Both runs make their last jump from here.
        player.HoldUntil(DeskKey.D, () => level.m_houzi.Position.X > 0.5f);
    }
}
