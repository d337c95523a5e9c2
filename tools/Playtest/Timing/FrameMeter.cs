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
    Painting painting = Painting.Both;
    long allocated;
    byte[] lastPixels = [];

    /// <summary>Whether each paint is compared with the last, and whether there is a last yet.</summary>
    bool isComparing, hasLastPixels;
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
    /// Lets five seconds pass untouched, painted only by parts as a window paints, and tells what it cost: paints in the
    /// first second, and of those how many gave the picture before again; the share of one core that updating and painting
    /// took in that second and over all five, a level's opening show may fill the first; and what the updates allocated.
    /// Then as many seconds again repainted whole. The two are measured apart: each frame painted both ways would have
    /// each find the other's pixels in the processor's caches, and cost more than either does alone.
    /// </summary>
    public string MeasureStill(Playtester player)
    {
        var (painted, allocatedBefore) = (Painted, allocated);
        (isComparing, hasLastPixels, samePaints, paintedShare, painting) = (true, false, 0, 0, Painting.Parts);
        var before = busy;
        player.Wait(1);
        var (paints, first, bytes) = (Painted - painted, Share(before, 1), allocated - allocatedBefore);
        isComparing = false;
        player.Wait(4);
        var five = Share(before, 5);
        (before, painting) = (busy, Painting.Whole);
        player.Wait(1);
        var firstWhole = Share(before, 1);
        player.Wait(4);
        var fiveWhole = Share(before, 5);
        painting = Painting.Both;
        return $"untouched: {paints} paints a second ({samePaints} unchanged) "
            + $"of {(paints > 0 ? paintedShare / paints : 0):0%} of the screen each, "
            + $"{first:0.0}% of a core (whole {firstWhole:0.0}%), {bytes} bytes allocated, "
            + $"over five seconds {five:0.0}% (whole {fiveWhole:0.0}%)";
    }

    // Of one core, in percent, since the busy time was as given.
    double Share(double before, int seconds) => (busy - before) / (10 * seconds);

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
            return;
        }

        if (painting != Painting.Whole)
        {
            var boxes = phone.PaintScreenChanges(surface.Canvas);
            var frame = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            frames.Add(frame);
            if (isComparing)
            {
                CompareWithLast();
                paintedShare += ShareOf(boxes);
            }

            if (painting == Painting.Parts)
            {
                busy += frame;
                return;
            }
        }

        var wholeStart = Stopwatch.GetTimestamp();
        phone.PaintScreen(wholeSurface.Canvas);
        var whole = update + Stopwatch.GetElapsedTime(wholeStart).TotalMilliseconds;
        wholeFrames.Add(whole);
        busy += painting == Painting.Whole ? whole : frames[^1];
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

    enum Painting { Both, Parts, Whole }

    // Into the same array each time: a new one for every paint would be two megabytes a frame for the collector to sweep,
    // which it did while the paints that were timed went on.
    void CompareWithLast()
    {
        var pixels = surface.PeekPixels().GetPixelSpan();
        if (hasLastPixels && pixels.SequenceEqual(lastPixels))
            samePaints++;
        if (lastPixels.Length != pixels.Length)
            lastPixels = new byte[pixels.Length];
        pixels.CopyTo(lastPixels);
        hasLastPixels = true;
    }
}
