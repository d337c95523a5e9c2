/*
 * Drags the banana and then runs and jumps by keyboard as the wrong try; the solution moves the
 * level title first, leaps from there and walks until the bounds of houzi and banana meet.
 */
using Quovanel.Phone;

namespace Quovanel.Playtest;

public sealed class Houzi_EatBanana_2Walkthrough : Walkthrough<GameLevel_Houzi_EatBanana_2>
{
    protected override void Tempt(Playtester player, GameLevel_Houzi_EatBanana_2 level)
    {
        player.Drag(level.m_banana, level.m_houzi);
        player.Hold(DeskKey.D, 0.4f);
        player.Holding(DeskKey.Space, () => player.Hold(DeskKey.D, 1.5f));
    }

    protected override void Solve(Playtester player, GameLevel_Houzi_EatBanana_2 level)
    {
        player.Drag(NoggleHud.Instance.m_levelTitle, new Vector2(-0.2f, 5.5f));
        player.Leap();
        player.PressUntil("Key D", () => level.m_houzi.Node.Bounds.Intersects(level.m_banana.GetWorldBounds()));
    }
}
