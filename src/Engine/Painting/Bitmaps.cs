namespace Quovanel.Engine;

/// <summary>Pictures rendered as they are shown. Those unused the longest go when the budget is spent.</summary>
[Lasting]
static class Bitmaps
{
    const long LeastBudget = 24 << 20;
    const long LargestBytes = 32 << 20;

    static readonly Dictionary<Imprint, LinkedListNode<(Imprint Imprint, Bitmap Bitmap)>> Index = [];
    static readonly LinkedList<(Imprint Imprint, Bitmap Bitmap)> ByLastUse = [];
    static long bytesHeld;
    static long budget = LeastBudget;

    /// <param name="mayRender">False for what is likely to be different in the next frame.</param>
    /// <returns>None also for what covers no pixel, or is too large to be worth keeping.</returns>
    public static Bitmap? Of(Imprint imprint, bool mayRender = true)
    {
        if (Index.TryGetValue(imprint, out var entry))
        {
            ByLastUse.Remove(entry);
            ByLastUse.AddLast(entry);
            return entry.Value.Bitmap;
        }

        return mayRender && IsWorthKeeping(imprint) ? Keep(imprint, imprint.Render()) : null;
    }

    /// <summary>Whether <see cref="Of"/> would have to render it.</summary>
    public static bool WouldRender(Imprint imprint) => !Index.ContainsKey(imprint) && IsWorthKeeping(imprint);

    /// <summary>Renders side by side what a frame is about to ask for. What fails is left to fail where it is asked for.</summary>
    public static void RenderTogether(IReadOnlyList<Imprint> imprints)
    {
        var rendered = new Bitmap?[imprints.Count];
        Parallel.For(0, imprints.Count, i => rendered[i] = TryRender(imprints[i]));
        for (var i = 0; i < imprints.Count; i++)
        {
            if (rendered[i] is { } bitmap && WouldRender(imprints[i]))
                Keep(imprints[i], bitmap);
            else
                rendered[i]?.Image.Dispose();
        }
    }

    static Bitmap? TryRender(Imprint imprint)
    {
        try
        {
            return imprint.Render();
        }
        catch (Exception)
        {
            return null;
        }
    }

    static bool IsWorthKeeping(Imprint imprint) => BytesOf(imprint) is > 0 and <= LargestBytes;

    static Bitmap Keep(Imprint imprint, Bitmap bitmap)
    {
        var bytes = BytesOf(imprint);
        MakeRoom(bytes);
        Index[imprint] = ByLastUse.AddLast((imprint, bitmap));
        bytesHeld += bytes;
        return bitmap;
    }

    static long BytesOf(Imprint imprint) => 4L * imprint.Extent.Width * imprint.Extent.Height;

    static void MakeRoom(long bytes)
    {
        // A large window needs room for a few backdrops of its own size, or every frame would render them again.
        budget = Math.Max(budget, 4 * bytes);
        while (bytesHeld + bytes > budget && ByLastUse.First?.Value is var (imprint, bitmap))
        {
            ByLastUse.RemoveFirst();
            Index.Remove(imprint);
            bytesHeld -= BytesOf(imprint);
            bitmap.Image.Dispose();
        }
    }
}
