using Quovanel.Phone;

namespace Quovanel.Playtest;

public sealed class GetOutOfMaze_1Walkthrough : Walkthrough<GameLevel_GetOutOfMaze_1>
{
    /// <summary>How far the balloon drifts while the player reacts.</summary>
    const float Lead = 0.38f;

    // The long way round, which ends one wall short of the exit.
    protected override void Tempt(Playtester player, GameLevel_GetOutOfMaze_1 level) => Follow(player, level, "WDWAWDDSSD");

    protected override void Solve(Playtester player, GameLevel_GetOutOfMaze_1 level) => Follow(player, level, "DDDDWAWDW");

    /// <param name="route">A key for each cell of the way.</param>
    static void Follow(Playtester player, GameLevel_GetOutOfMaze_1 level, string route)
    {
        var (balloon, goal) = (level.m_mover, level.m_mover.Position);
        foreach (var key in route)
        {
            var way = Vector2.UnitX.Rotated(90 * "DWAS".IndexOf(key));
            goal += 1.5f * way;
            player.HoldUntil(
                Enum.Parse<DeskKey>($"{key}"), () => Vector2.Dot(goal - balloon.Position, way) < Lead || !balloon.Enabled);
        }
    }
}
