/*
 * Both attempts tap the same target item; Solve drags the hair by (0.2, 2.2) first, and only that
 * step differs.
 */
namespace Quovanel.Playtest;

public sealed class WhichPersonNotHappyWalkthrough : Walkthrough<GameLevel_WhichPersonNotHappy>
{
    protected override void Tempt(Playtester player, GameLevel_WhichPersonNotHappy level) =>
        player.Tap(level.m_targetItem);

    protected override void Solve(Playtester player, GameLevel_WhichPersonNotHappy level)
    {
        player.DragBy(level.m_hairItem, new Vector2(0.2f, 2.2f));
        player.Tap(level.m_targetItem);
    }
}
