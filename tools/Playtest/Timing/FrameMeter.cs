using System.Diagnostics;
using Quovanel.Phone;
using SkiaSharp;

namespace Quovanel.Playtest;

/// <summary>
/// Times each frame of a player's game, painting it as a window would: only when something has changed, and then only what
/// has changed. Each such frame is also painted whole on a second surface and timed apart, to show what that saves.
/// </summary>
public sealed class FrameMeter : IDisposable
{
    readonly SKSurface surface;
    readonly SKSurface wholeSurface;
    readonly List<double> updates = [];
    readonly List<double> frames = [];
    readonly List<double> wholeFrames = [];
    double busy;
    double busyWhole;
    long allocated;
    byte[]? lastPixels;
    int samePaints;
    double paintedShare;

    /// <param name="scale">Of the screen: a half is 540 by 960.</param>
    public FrameMeter(Playtester player, float scale = 0.5f)
    {
        var size = new SKImageInfo((int)(Screen.Size.X * scale), (int)(Screen.Size.Y * scale));
        (surface, wholeSurface) = (SKSurface.Create(size), SKSurface.Create(size));
        surface.Canvas.Scale(scale);
        wholeSurface.Canvas.Scale(scale);
        player.Stepper = Step;
    }

    /// <summary>Above 1, frames are skipped, for long runs in which only memory matters.</summary>
    public int PaintsEvery { get; init; } = 1;

    /// <summary>Milliseconds, over the frames that were painted.</summary>
    public double MedianFrame => Percentile(frames, 0.5);

    public double SlowFrame => Percentile(frames, 0.99);

    /// <summary>The same frames painted whole.</summary>
    public double MedianWholeFrame => Percentile(wholeFrames, 0.5);

    public double SlowWholeFrame => Percentile(wholeFrames, 0.99);

    public double MedianUpdate => Percentile(updates, 0.5);

    public int Painted => frames.Count;

    /// <summary>Forgets the frames so far, such as those painted under the loading cover.</summary>
    public void Restart()
    {
        updates.Clear();
        frames.Clear();
        wholeFrames.Clear();
    }

    public override string ToString() =>
        $"update {MedianUpdate:0.000} ms, frame {MedianFrame:0.00} ms, 99th {SlowFrame:0.00} ms "
        + $"(whole {MedianWholeFrame:0.00} ms, 99th {SlowWholeFrame:0.00} ms), painted {Painted} of {updates.Count}";

    /// <summary>
    /// Lets a second pass untouched and tells what it cost: paints, and of those how many gave the picture before again;
    /// the share of one core that updating and painting took; and what the updates allocated. Then the share of a core over
    /// five seconds, from the same start: a level's opening show may fill the first.
    /// </summary>
    public string MeasureStill(Playtester player)
    {
        var (painted, busyBefore, wholeBefore, allocatedBefore) = (Painted, busy, busyWhole, allocated);
        (lastPixels, samePaints, paintedShare) = ([], 0, 0);
        player.Wait(1);
        var paints = Painted - painted;
        var report = $"untouched: {paints} paints a second ({samePaints} unchanged) "
            + $"of {(paints > 0 ? paintedShare / paints : 0):0%} of the screen each, "
            + $"{(busy - busyBefore) / 10:0.0}% of a core (whole {(busyWhole - wholeBefore) / 10:0.0}%), "
            + $"{allocated - allocatedBefore} bytes allocated";
        lastPixels = null;
        player.Wait(4);
        return $"{report}, over five seconds {(busy - busyBefore) / 50:0.0}% (whole {(busyWhole - wholeBefore) / 50:0.0}%)";
    }

    public void Dispose()
    {
        surface.Dispose();
        wholeSurface.Dispose();
    }

    static double Percentile(List<double> samples, double share) =>
        samples.Order().ElementAtOrDefault((int)(samples.Count * share));

    void Step(VirtualPhone phone)
    {
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        phone.Step();
        allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        var update = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        updates.Add(update);
        if (!phone.ScreenNeedsPaint || Clock.Frame % PaintsEvery != 0)
        {
            busy += update;
            busyWhole += update;
            return;
        }

        var boxes = phone.PaintScreenChanges(surface.Canvas);
        var frame = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        busy += frame;
        frames.Add(frame);
        var wholeStart = Stopwatch.GetTimestamp();
        phone.PaintScreen(wholeSurface.Canvas);
        var whole = update + Stopwatch.GetElapsedTime(wholeStart).TotalMilliseconds;
        busyWhole += whole;
        wholeFrames.Add(whole);
        if (lastPixels != null)
        {
            CompareWithLast();
            paintedShare += ShareOf(boxes);
        }
    }

    double ShareOf(IReadOnlyList<SKRectI> boxes)
    {
        var whole = SKRectI.Create(surface.Canvas.DeviceClipBounds.Size);
        var area = 0.0;
        foreach (var box in boxes)
        {
            var shown = SKRectI.Intersect(box, whole);
            area += (double)shown.Width * shown.Height;
        }

        return area / ((double)whole.Width * whole.Height);
    }

    void CompareWithLast()
    {
        var pixels = surface.PeekPixels().GetPixelSpan();
        if (pixels.SequenceEqual(lastPixels))
            samePaints++;
        lastPixels = pixels.ToArray();
    }
}
