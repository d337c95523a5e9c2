using System.Diagnostics;

namespace Quovanel.Playtest;

/// <summary>Measures levels as they are played.</summary>
static class LevelBench
{
    public static string Measure(string key)
    {
        var (load, idle) = MeasureArrival(key);
        return $"{key} load {load:0} ms, {Play(key, 0.5f)}, at 1080x1920 {Play(key, 1).MedianFrame:0.00} ms, {idle}";
    }

    /// <summary>Visits the levels twice in one launch, as an evening's play would.</summary>
    public static IEnumerable<string> MeasureMemory(IReadOnlyList<string> keys)
    {
        using var player = new Playtester();
        using var meter = new FrameMeter(player) { PaintsEvery = 15 };
        player.WaitForScene();
        for (var round = 1; round <= 2; round++)
        {
            foreach (var key in keys)
                Visit(player, key);
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
            yield return $"memory after round {round}: {Environment.WorkingSet >> 20} MB, "
                + $"of which managed {GC.GetTotalMemory(true) >> 20} MB";
        }
    }

    // From the request to the first painted frame of the new scene.
    static (double Load, string Idle) MeasureArrival(string key)
    {
        using var player = new Playtester(new Setup { Level = "Template" });
        using var meter = new FrameMeter(player);
        player.WaitForScene();
        var watch = Stopwatch.StartNew();
        Scenes.Load(Catalogue.SceneOf(key));
        player.Step();
        var load = watch.Elapsed.TotalMilliseconds;
        player.Wait(3);
        var painted = meter.Painted;
        player.Wait(1);
        return (load, $"untouched: {meter.Painted - painted} paints a second, {meter.BytesAllocated} bytes a frame");
    }

    static FrameMeter Play(string key, float scale)
    {
        using var player = new Playtester(new Setup { Level = key });
        player.WaitForScene();
        using var meter = new FrameMeter(player, scale);
        Walkthrough.Of(key).Play(player);
        return meter;
    }

    static void Visit(Playtester player, string key)
    {
        Scenes.Load(Catalogue.SceneOf(key));
        player.Step(2);
        player.WaitForScene();
        try
        {
            Walkthrough.Of(key).Play(player);
        }
        catch (PlaytestException failure)
        {
            throw new PlaytestException($"{key}: {failure.Message}", failure);
        }
    }
}
