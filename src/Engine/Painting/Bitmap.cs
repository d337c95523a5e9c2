using SkiaSharp;

namespace Quovanel.Engine;

/// <summary>A rendered picture, and the part of it that is not wholly clear. Only that part need be drawn.</summary>
readonly record struct Bitmap(SKImage Image, SKRectI Content)
{
    /// <summary>Clear pixels left around the content, so that smooth sampling at its edge reads what it would have read.</summary>
    const int Margin = 2;

    public static Bitmap Of(SKImage image, SKPixmap pixels) => new(image, ContentOf(pixels));

    /// <summary>Where the content lands when the whole image is stretched over a rectangle.</summary>
    public SKRect ContentIn(SKRect frame)
    {
        var (scaleX, scaleY) = (frame.Width / Image.Width, frame.Height / Image.Height);
        return new SKRect(
            frame.Left + Content.Left * scaleX, frame.Top + Content.Top * scaleY,
            frame.Left + Content.Right * scaleX, frame.Top + Content.Bottom * scaleY);
    }

    // Premultiplied, so a clear pixel is all zeros.
    static SKRectI ContentOf(SKPixmap pixels)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        var all = pixels.GetPixelSpan<uint>();
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = all.Slice(y * pixels.RowBytes / sizeof(uint), width);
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
