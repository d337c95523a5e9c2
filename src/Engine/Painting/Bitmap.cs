using SkiaSharp;

namespace Quovanel.Engine;

/// <summary>A rendered picture, and the part of it that is not wholly clear. Only that part need be drawn.</summary>
readonly record struct Bitmap(SKImage Image, SKRectI Content)
{
    /// <summary>Clear pixels left around the content, so that smooth sampling at its edge reads what it would have read.</summary>
    const int Margin = 2;

    /// <summary>
    /// What was drawn on the surface. Where it covers every pixel it is kept as opaque, which Skia copies several times
    /// faster, with the same result.
    /// </summary>
    public static Bitmap Of(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        var content = ContentOf(pixels, out var isOpaque);
        var image = isOpaque
            ? SKImage.FromPixelCopy(pixels.Info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes)
            : surface.Snapshot();
        return new(image, content);
    }

    /// <summary>Where the content lands when the whole image is stretched over a rectangle.</summary>
    public SKRect ContentIn(SKRect frame)
    {
        var (scaleX, scaleY) = (frame.Width / Image.Width, frame.Height / Image.Height);
        return new SKRect(
            frame.Left + Content.Left * scaleX, frame.Top + Content.Top * scaleY,
            frame.Left + Content.Right * scaleX, frame.Top + Content.Bottom * scaleY);
    }

    // Premultiplied, so a clear pixel is all zeros. Alpha is the high byte, as in every 32-bit order Skia paints in here.
    static SKRectI ContentOf(SKPixmap pixels, out bool isOpaque)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        var all = pixels.GetPixelSpan<uint>();
        var (left, top, right, bottom) = (width, height, 0, 0);
        isOpaque = width > 0 && height > 0;
        for (var y = 0; y < height; y++)
        {
            var row = all.Slice(y * pixels.RowBytes / sizeof(uint), width);
            isOpaque &= row.IndexOfAnyInRange(0u, 0xfeffffffu) < 0;
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        return left >= right
            ? SKRectI.Empty
            : new SKRectI(Math.Max(left - Margin, 0), Math.Max(top - Margin, 0),
                Math.Min(right + Margin, width), Math.Min(bottom + Margin, height));
    }
}
