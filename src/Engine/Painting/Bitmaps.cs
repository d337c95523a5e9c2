using SkiaSharp;

namespace Quovanel.Engine;

/// <summary>Pictures rendered at the sizes they are shown at. Those unused the longest go when the budget is spent.</summary>
[Lasting]
static class Bitmaps
{
    const long LeastBudget = 24 << 20;
    const int LargestPixelCount = 8 << 20;

    static readonly Dictionary<(Picture, SKSizeI), LinkedListNode<Bitmap>> Index = [];
    static readonly LinkedList<Bitmap> ByLastUse = [];
    static long bytesHeld;
    static long budget = LeastBudget;

    public static SKImage? Find(Picture picture, SKSizeI size)
    {
        if (!Index.TryGetValue((picture, size), out var entry))
            return null;
        ByLastUse.Remove(entry);
        ByLastUse.AddLast(entry);
        return entry.Value.Image;
    }

    /// <returns>None when it would be too large to be worth keeping.</returns>
    public static SKImage? Render(Picture picture, SKSizeI size)
    {
        if ((long)size.Width * size.Height > LargestPixelCount)
            return null;
        var info = new SKImageInfo(size.Width, size.Height);
        using var surface = SKSurface.Create(info);
        picture.Draw(surface.Canvas, info.Rect);
        var bitmap = new Bitmap(picture, size, surface.Snapshot());

        // A large window needs room for a few backdrops of its own size, or every frame would render them again.
        budget = Math.Max(budget, 4 * bitmap.Bytes);
        bytesHeld += bitmap.Bytes;
        while (bytesHeld > budget && ByLastUse.First?.Value is { } oldest)
        {
            ByLastUse.RemoveFirst();
            Index.Remove((oldest.Picture, oldest.Size));
            bytesHeld -= oldest.Bytes;
            oldest.Image.Dispose();
        }

        Index[(picture, size)] = ByLastUse.AddLast(bitmap);
        return bitmap.Image;
    }

    sealed record Bitmap(Picture Picture, SKSizeI Size, SKImage Image)
    {
        public long Bytes => 4L * Size.Width * Size.Height;
    }
}
