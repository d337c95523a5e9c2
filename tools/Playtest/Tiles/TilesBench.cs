/*
 * Times the planner on 200 random 8 by 8 boards, then meters the frames of a real board while
 * tiles slide and while it rests. The player is on a started board before either measurement, and
 * the lines are handed out as each part ends.
 */
using System.Diagnostics;
using Morlo.KlotskiNS;

namespace Quovanel.Playtest;

/// <summary>The largest board: how long its plan takes, and its frames while tiles slide.</summary>
public sealed class TilesBench : IBenchmark
{
    const int Shuffles = 200;

    public IEnumerable<string> Measure()
    {
        using var player = new Playtester();
        player.GoToBoard(KlotskiLevelName.LevelName.L_8x8);
        player.StartTiles();

        // The list fixes the results; left lazy, every use of the times would plan new random
        // boards.
        var times = Enumerable.Range(0, Shuffles).Select(_ => TimePlan(BoardUtil.CreateRamdomMap(8, 8))).ToList();
        yield return $"tiles 8x8 plan: first {times[0]:0.00} ms, median {times.Order().ElementAt(Shuffles / 2):0.00} ms, "
            + $"slowest of {Shuffles} {times.Max():0.00} ms";

        using var meter = new FrameMeter(player);
        player.SlideTiles(atMost: 100);
        player.Wait(0.5f);
        // Taken as text before the still measurement, which adds its own frames to the same meter.
        var sliding = meter.ToString();
        yield return $"tiles 8x8 sliding: {sliding}, {meter.MeasureStill(player)}";
    }

    /// <summary>
    /// The map is made by the caller before the clock starts, so only planning is timed.
    /// </summary>
    static double TimePlan(int[,] map)
    {
        var start = Stopwatch.GetTimestamp();
        TilePlay.PlanFor(map);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
