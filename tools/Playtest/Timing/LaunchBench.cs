using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Quovanel.Phone;

namespace Quovanel.Playtest;

/// <summary>
/// From starting the program to the first level taking touches, on a new data folder, each time in a new process so that
/// nothing is loaded or compiled already. Frames are paced as the window paces them.
/// </summary>
public sealed class LaunchBench : IBenchmark
{
    public const string Verb = "launched";
    const int Launches = 5;

    public IEnumerable<string> Measure()
    {
        var times = Enumerable.Range(0, Launches).Select(_ => TimeOneLaunch()).ToList();
        var seconds = times.Select(time => time.Total).Order().ToList();
        var middle = times.First(time => time.Total == seconds[Launches / 2]);
        yield return $"launch to a playable first level: median {middle.Total:0.00} s, slowest {seconds[^1]:0.00} s "
            + $"of {Launches} (median launch: {middle.Parts})";
    }

    /// <summary>What the program started by <see cref="Measure"/> does; it prints the seconds it took.</summary>
    public static int Run()
    {
        var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        var main = DateTime.UtcNow - started;
        var clock = Stopwatch.StartNew();
        using var player = new Playtester();
        var booted = clock.Elapsed;
        using var meter = new FrameMeter(player);
        var pacer = new FramePacer();
        var frames = 0;
        while (!IsPlayable())
        {
            for (var due = pacer.TakeFramesDue(clock.Elapsed); due > 0; due--, frames++)
                player.Step();
            Thread.Sleep(pacer.TimeToNextFrame(clock.Elapsed));
            if (clock.Elapsed > TimeSpan.FromSeconds(20))
                throw new PlaytestException("the first level did not come");
        }

        var total = DateTime.UtcNow - started;
        Console.WriteLine(FormattableString.Invariant(
            $"{total.TotalSeconds:0.000} runtime {main.TotalSeconds:0.00} s, boot {booted.TotalSeconds:0.00} s, {frames} frames {(clock.Elapsed - booted).TotalSeconds:0.00} s"));
        return 0;
    }

    // The cover lets touches through halfway into its fade.
    static bool IsPlayable() =>
        Scenes.Active.Name != BootScene.SceneName
        && NoggleGameLevel.HasInstance && NoggleGameLevel.Instance.IsRunning
        && (!UILoading.Instance.IsShow() || UILoading.Instance.m_canvas.Node.IgnoresTouches);

    static (double Total, string Parts) TimeOneLaunch()
    {
        var host = Environment.ProcessPath!;
        var entry = Assembly.GetEntryAssembly()!.Location;
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
            start.ArgumentList.Add(entry);
        start.ArgumentList.Add(Verb);
        using var launch = Process.Start(start)!;
        var line = launch.StandardOutput.ReadToEnd().Trim().Split('\n')[^1];
        launch.WaitForExit();
        if (launch.ExitCode != 0 || line.Split(' ', 2) is not [var total, var parts])
            throw new PlaytestException($"the launch failed: {line}");
        return (double.Parse(total, CultureInfo.InvariantCulture), parts);
    }
}
