/*
 * Tempts by dragging the honey onto the hive and tapping the hive twice; the solution holds the
 * honey beside it, strokes the hive and taps the bear.
 */
namespace Quovanel.Playtest;

public sealed class FindGreedyBearWalkthrough : Walkthrough<GameLevel_FindGreedyBear>
{
    protected override void Tempt(Playtester player, GameLevel_FindGreedyBear level)
    {
        player.Drag(level.m_bearInHive.m_honey, level.m_bearInHive);
        player.Wait(0.5f);
        player.Tap(level.m_bearInHive);
        player.Tap(level.m_bearInHive);
    }

    protected override void Solve(Playtester player, GameLevel_FindGreedyBear level)
    {
        var hive = level.m_bearInHive;
        // The drag takes an offset, so the honey's position is subtracted from the target point,
        // which lies (-1.5, 0.3) from the hive.
        player.DragAndKeep(hive.m_honey, hive.Position + new Vector2(-1.5f, 0.3f) - hive.m_honey.Position);
        player.Stroke(0.3f, hive.Position, hive.Position + Vector2.UnitY);
        // The bear is tapped only once the hive is open.
        player.WaitUntil(() => hive.m_hiveIsOpen);
        player.Tap(hive.m_bearGameObject.Center);
    }
}
