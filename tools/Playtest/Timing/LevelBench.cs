using System.Diagnostics;
using Morlo.LevelNS;

namespace Quovanel.Playtest;

/// <summary>Measures levels as they are played.</summary>
static class LevelBench
{
    public static string Measure(string key)
    {
        var (load, still) = MeasureArrival(key);
        return $"{key} load {load:0} ms, {Play(key, 0.5f)}, at 1080x1920 {Play(key, 1).MedianFrame:0.00} ms, {still}";
    }

    /// <summary>Visits the levels twice in one launch, as an evening's play would.</summary>
    public static IEnumerable<string> MeasureMemory(IReadOnlyList<string> keys)
    {
        using var player = new Playtester();
        using var meter = new FrameMeter(player) { PaintsEvery = 15 };
        player.WaitForScene();
        for (var round = 1; round <= 2; round++)
        {
            foreach (var (index, key) in keys.Index())
                Visit(player, index, key);
            var held = Environment.WorkingSet;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
            yield return $"memory after round {round}: {held >> 20} MB, {Environment.WorkingSet >> 20} MB once collected, "
                + $"of which managed {GC.GetTotalMemory(true) >> 20} MB";
        }
    }

    // From the request to the first painted frame in which the new scene's components have started.
    static (double Load, string Still) MeasureArrival(string key)
    {
        using var player = new Playtester(new Setup { Level = "Template" });
        using var meter = new FrameMeter(player);
        player.WaitForScene();
        var watch = Stopwatch.StartNew();
        Scenes.Load(Catalogue.SceneOf(key));
        player.Step(2);
        var load = watch.Elapsed.TotalMilliseconds;
        player.Wait(3);
        return (load, meter.MeasureStill(player));
    }

    // The window paints from the first frame, so what the level shows at first is drawn under the loading cover.
    static FrameMeter Play(string key, float scale)
    {
        using var player = new Playtester(new Setup { Level = key });
        using var meter = new FrameMeter(player, scale);
        player.WaitForScene();
        meter.Restart();
        Walkthrough.Of(key).Play(player);
        return meter;
    }

    // As the map or the win panel would send the player there.
    static void Visit(Playtester player, int index, string key)
    {
        NoggleContext.SetupForLevel(new LevelName(group: 0, index));
        Scenes.Load(Catalogue.SceneOf(key));
        player.Step(2);
        player.WaitForScene();
        player.WaitUntil(() => !player.Phone.IsMoving, what: "the phone to come upright");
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
