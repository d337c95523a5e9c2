using SkiaSharp;

namespace Quovanel.Engine;

/// <summary>Pictures rendered as they are shown. Those unused the longest go when the budget is spent.</summary>
[Lasting]
static class Bitmaps
{
    const long LeastBudget = 32 << 20;
    const long LargestBytes = 32 << 20;

    /// <summary>
    /// At most so many bytes go to the poses of things that move, so that still pictures keep their place. A pose keeps only
    /// the pixels of its content: the three walkers of a cellar take some thirteen hundred poses at 540 by 960, and would
    /// take more than forty megabytes whole. Given too little room, they are resampled all the more.
    /// </summary>
    const long PoseBudget = 24 << 20;

    /// <summary>A few threads: each that draws keeps memory of its own.</summary>
    static readonly ParallelOptions Together = new() { MaxDegreeOfParallelism = 4 };

    /// <summary>Frames after the one in which a picture starts to be rendered ahead that it is held, the rendering done.</summary>
    const int AheadFrames = 2;

    static readonly Dictionary<Imprint, LinkedListNode<Kept>> Index = [];
    static readonly List<Ahead> RenderingAhead = [];
    static readonly HashSet<Imprint> InFlight = [];
    static Task lastAhead = Task.CompletedTask;
    static readonly LinkedList<Kept> ByLastUse = [];
    static long bytesHeld;
    static long poseBytesHeld;
    static long budget = LeastBudget;

    /// <summary>
    /// Poses are drawn on it one after another, and only their content copied off: making and letting go of a surface for
    /// each took a sixth as long as drawing a limb. It grows to the largest pose drawn on it, up to this size.
    /// </summary>
    const long LargestSketch = 1 << 20;

    static SKSurface? sketch;
    static SKSizeI sketchSize;

    /// <param name="mayRender">False for what is likely to be different in the next frame.</param>
    /// <param name="isPose">
    /// Of something on the move, rendered all the same when it was asked for in an earlier frame, or while its picture is
    /// trusted to take its poses again, or mirrored from the pose it took facing the other way: a pose that comes back, as in
    /// a walk or a swing, is then copied from then on rather than resampled every frame.
    /// </param>
    /// <returns>None also for what covers no pixel, or is too large to be worth keeping.</returns>
    public static Bitmap? Of(Imprint imprint, bool mayRender = true, bool isPose = false)
    {
        if (Index.TryGetValue(imprint, out var entry))
        {
            MarkUsed(entry);
            ref var kept = ref entry.ValueRef;
            if (kept.IsOnTrust && kept.MadeAt < Clock.Frame)
            {
                kept.IsOnTrust = false;
                Poses.NoteCameBack(imprint.Picture, PixelsOf(imprint));
            }

            return kept.Bitmap;
        }

        if (BytesOf(imprint) is not (> 0 and <= LargestBytes and var bytes) || InFlight.Contains(imprint))
            return null;
        isPose &= !mayRender;
        if (isPose && MirrorOf(imprint, bytes) is { } mirrored)
        {
            poseBytesHeld += mirrored.Bytes;
            Hold(imprint, mirrored, isPose: true, isOnTrust: false);
            return mirrored;
        }

        var isOnTrust = false;
        if (isPose && !(Poses.MayRender(imprint, bytes / 4, out isOnTrust) && MakeRoomForPose(bytes)))
            return null;
        if (!mayRender && !isPose)
            return null;
        var bitmap = isPose ? RenderPose(imprint) : imprint.Render();
        if (isPose)
        {
            // Trimmed to its content, it may take less room than was made for it.
            poseBytesHeld += bitmap.Bytes;
            Poses.NoteRendered(imprint, bytes / 4, isOnTrust);
        }

        Hold(imprint, bitmap, isPose, isOnTrust);
        return bitmap;
    }

    /// <summary>The imprint, if rendering it together with others would render it: it is not held, and it is worth keeping.</summary>
    public static Imprint? WouldRender(Imprint imprint) =>
        Index.ContainsKey(imprint) || BytesOf(imprint) is not (> 0 and <= LargestBytes) || InFlight.Contains(imprint)
            ? null : imprint;

    /// <summary>
    /// The bitmap if it is held, kept until the frame is painted: its renderings do not make room with it, since the frame
    /// was measured by its pixels.
    /// </summary>
    public static Bitmap? Keep(Imprint imprint)
    {
        if (!Index.TryGetValue(imprint, out var entry))
            return null;
        MarkUsed(entry);
        entry.ValueRef.KeptFor = Clock.Frame;
        return entry.Value.Bitmap;
    }

    // Moved to the end of the list once a frame: a picture is asked for as a frame is measured and again in each box that it
    // is painted in, and each move reaches into two neighbours of it in memory.
    static void MarkUsed(LinkedListNode<Kept> entry)
    {
        if (entry.Value.UsedAt == Clock.Frame)
            return;
        ByLastUse.Remove(entry);
        ByLastUse.AddLast(entry);
        entry.ValueRef.UsedAt = Clock.Frame;
    }

    /// <summary>The bitmap if it is held, as it stands.</summary>
    public static Bitmap? Held(Imprint imprint) => Index.TryGetValue(imprint, out var entry) ? entry.Value.Bitmap : null;

    /// <summary>
    /// Renders side by side those of the pictures that are not held yet, when there are several: as when a crowd changes its
    /// look at once, which one after another would cost a long frame. They are then held as if each had been asked for.
    /// </summary>
    /// <param name="evenOne">Renders a single one too, as one that is not about to be painted.</param>
    public static void RenderTogether(List<Imprint> wanted, bool evenOne = false)
    {
        wanted.RemoveAll(static imprint => WouldRender(imprint) == null);
        if (wanted.Count > (evenOne ? 0 : 1))
        {
            // Their pixels are taken on this thread: memory that other threads take is not given back as readily.
            var unique = wanted.Distinct().ToArray();
            var surfaces = Array.ConvertAll(unique, static imprint => imprint.NewSurface());
            var canvases = Array.ConvertAll(surfaces, static surface => surface.Canvas);
            var isDrawn = new bool[unique.Length];
            Parallel.For(0, unique.Length, Together, i => isDrawn[i] = TryDraw(unique[i], canvases[i]));
            for (var i = 0; i < unique.Length; i++)
            {
                if (isDrawn[i])
                    Hold(unique[i], Bitmap.Of(surfaces[i]), isPose: false, isOnTrust: false);

                surfaces[i].Dispose();
            }

            NativeHeap.GiveBackFree();
        }

        wanted.Clear();
    }

    /// <summary>
    /// Starts rendering pictures ahead of need on a thread of their own, one after another, each to be held from the frame
    /// after next on, however soon it is done: a frame then waits for one only if that is not done by then, and the frames
    /// of a launch always find the same pictures held.
    /// </summary>
    public static void RenderAhead(List<Imprint> wanted)
    {
        foreach (var imprint in wanted)
        {
            if (WouldRender(imprint) == null)
                continue;
            InFlight.Add(imprint);
            var surface = imprint.NewSurface();
            var made = lastAhead.ContinueWith(_ => TryDraw(imprint, surface.Canvas) ? Bitmap.Of(surface) : (Bitmap?)null, TaskScheduler.Default);
            lastAhead = made;
            RenderingAhead.Add(new Ahead(imprint, surface, made, Clock.Frame));
        }

        wanted.Clear();
    }

    /// <summary>Holds what was started ahead in time for this frame. Frames are counted afresh in a new launch.</summary>
    public static void TakeRenderedAhead()
    {
        var taken = 0;
        foreach (var (imprint, surface, made, frame) in RenderingAhead)
        {
            if (frame > Clock.Frame - AheadFrames && frame <= Clock.Frame)
                break;
            if (made.Result is { } bitmap)
            {
                if (Index.ContainsKey(imprint))
                    bitmap.Dispose();
                else
                    Hold(imprint, bitmap, isPose: false, isOnTrust: false);
            }

            surface.Dispose();
            InFlight.Remove(imprint);
            taken++;
        }

        RenderingAhead.RemoveRange(0, taken);
    }

    static bool TryDraw(Imprint imprint, SKCanvas canvas)
    {
        try
        {
            imprint.DrawOn(canvas);
            return true;
        }
        catch (Exception)
        {
            // Thrown again, and logged, where it is painted.
            return false;
        }
    }

    // Poses of what has stopped moving, or has gone, make way; those still in use keep theirs, so that something that never
    // takes the same pose twice is resampled rather than rendered every frame. Frames are counted afresh in a new launch.
    static bool MakeRoomForPose(long bytes)
    {
        static bool IsStale(int usedAt) => usedAt < Clock.Frame - Poses.Life || usedAt > Clock.Frame;
        for (var node = ByLastUse.First; poseBytesHeld + bytes > PoseBudget && node != null && IsStale(node.Value.UsedAt);)
        {
            var next = node.Next;
            if (node.Value.IsPose)
                Drop(node);
            node = next;
        }

        return poseBytesHeld + bytes <= PoseBudget;
    }

    // On the sketch, unless it is larger than a sketch is let grow.
    static Bitmap RenderPose(Imprint imprint)
    {
        var size = imprint.Extent.Size;
        if (4L * size.Width * size.Height > LargestSketch)
        {
            using var surface = imprint.NewSurface();
            imprint.DrawOn(surface.Canvas);
            using var all = surface.PeekPixels();
            return Bitmap.Trimmed(all);
        }

        if (sketch == null || sketchSize.Width < size.Width || sketchSize.Height < size.Height)
        {
            sketchSize = new(Math.Max(size.Width, sketchSize.Width), Math.Max(size.Height, sketchSize.Height));
            sketch?.Dispose();
            sketch = SKSurface.Create(new SKImageInfo(sketchSize.Width, sketchSize.Height));
        }

        var canvas = sketch.Canvas;
        var saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(size.Width, size.Height));
        canvas.Clear();
        imprint.DrawOn(canvas);
        canvas.RestoreToCount(saved);
        using var pixels = sketch.PeekPixels();
        using var drawn = new SKPixmap();
        pixels.ExtractSubset(drawn, SKRectI.Create(size));
        return Bitmap.Trimmed(drawn);
    }

    // A pose of a walker that has turned round, from the one it took going the other way. Only one held since an earlier
    // frame will do, so that a frame painted whole finds what the same frame painted in parts found.
    static Bitmap? MirrorOf(Imprint imprint, long bytes)
    {
        var mirror = imprint.Mirrored;
        return Index.TryGetValue(mirror, out var twin) && twin.Value.MadeAt < Clock.Frame && MakeRoomForPose(bytes)
            && Index.TryGetValue(mirror, out twin)
            ? twin.Value.Bitmap.Mirrored()
            : null;
    }

    static void Hold(Imprint imprint, Bitmap bitmap, bool isPose, bool isOnTrust)
    {
        MakeRoom(bitmap.Bytes);
        Index[imprint] = ByLastUse.AddLast(new Kept(imprint, bitmap, isPose, isOnTrust, Clock.Frame, Clock.Frame, -1));
        bytesHeld += bitmap.Bytes;
    }

    static void Drop(LinkedListNode<Kept> node)
    {
        var (imprint, bitmap, isPose, _, _, _, _) = node.Value;
        ByLastUse.Remove(node);
        Index.Remove(imprint);
        bytesHeld -= bitmap.Bytes;
        if (isPose)
            poseBytesHeld -= bitmap.Bytes;
        bitmap.Dispose();
    }

    /// <param name="IsOnTrust">A pose rendered on its picture's trust, which it pays back when it is copied again.</param>
    /// <param name="KeptFor">The frame that <see cref="Keep"/> kept it for.</param>
    record struct Kept(Imprint Imprint, Bitmap Bitmap, bool IsPose, bool IsOnTrust, int MadeAt, int UsedAt, int KeptFor);

    readonly record struct Ahead(Imprint Imprint, SKSurface Surface, Task<Bitmap?> Made, int Frame);

    /// <summary>What it takes to render, before any trimming.</summary>
    static long BytesOf(Imprint imprint) => 4 * PixelsOf(imprint);

    static long PixelsOf(Imprint imprint) => (long)imprint.Extent.Width * imprint.Extent.Height;

    static void MakeRoom(long bytes)
    {
        // A large window needs room for a few backdrops of its own size, or every frame would render them again.
        budget = Math.Max(budget, 4 * bytes);
        for (var node = ByLastUse.First; bytesHeld + bytes > budget && node != null;)
        {
            var next = node.Next;
            if (node.Value.KeptFor != Clock.Frame)
                Drop(node);
            node = next;
        }
    }
}
