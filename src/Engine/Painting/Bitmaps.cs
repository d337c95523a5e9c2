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

        if (!mayRender || BytesOf(imprint) is not (> 0 and <= LargestBytes and var bytes))
            return null;
        MakeRoom(bytes);
        entry = Index[imprint] = ByLastUse.AddLast((imprint, imprint.Render()));
        bytesHeld += bytes;
        return entry.Value.Bitmap;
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
