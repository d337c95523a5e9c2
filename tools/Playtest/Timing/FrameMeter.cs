using System.Diagnostics;
using Quovanel.Phone;
using SkiaSharp;

namespace Quovanel.Playtest;

/// <summary>Times each frame of a player's game, painting it as a window would: only when something has changed.</summary>
public sealed class FrameMeter : IDisposable
{
    readonly SKSurface surface;
    readonly List<double> updates = [];
    readonly List<double> frames = [];

    /// <param name="scale">Of the screen: a half is 540 by 960.</param>
    public FrameMeter(Playtester player, float scale = 0.5f)
    {
        surface = SKSurface.Create(new SKImageInfo((int)(Screen.Size.X * scale), (int)(Screen.Size.Y * scale)));
        surface.Canvas.Scale(scale);
        player.Stepper = Step;
    }

    /// <summary>Above 1, frames are skipped, for long runs in which only memory matters.</summary>
    public int PaintsEvery { get; init; } = 1;

    /// <summary>Milliseconds, over the frames that were painted.</summary>
    public double MedianFrame => Percentile(frames, 0.5);

    public double SlowFrame => Percentile(frames, 0.99);

    public double MedianUpdate => Percentile(updates, 0.5);

    public int Painted => frames.Count;

    /// <summary>By the latest frame, painting aside.</summary>
    public long BytesAllocated { get; private set; }

    public override string ToString() =>
        $"update {MedianUpdate:0.000} ms, frame {MedianFrame:0.00} ms, 99th {SlowFrame:0.00} ms, "
        + $"painted {Painted} of {updates.Count}";

    public void Dispose() => surface.Dispose();

    static double Percentile(List<double> samples, double share) =>
        samples.Order().ElementAtOrDefault((int)(samples.Count * share));

    void Step(VirtualPhone phone)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        phone.Step();
        BytesAllocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        updates.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        if (!phone.Runtime.NeedsPaint || Clock.Frame % PaintsEvery != 0)
            return;
        phone.PaintScreen(surface.Canvas);
        frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
