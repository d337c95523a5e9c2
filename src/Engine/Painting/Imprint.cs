using SkiaSharp;

namespace Quovanel.Engine;

/// <summary>A picture as it lies on the pixels: where its top edge and its left edge run from their corner, and its tint.</summary>
readonly record struct Imprint(Picture Picture, SKPointI Across, SKPointI Down, Color Tint)
{
    /// <summary>Upright and untinted.</summary>
    public Imprint(Picture picture, SKSizeI size)
        : this(picture, new SKPointI(size.Width, 0), new SKPointI(0, size.Height), Color.White)
    {
    }

    /// <summary>The same picture flipped left to right, about an upright axis.</summary>
    public Imprint Mirrored => this with { Across = new(-Across.X, Across.Y), Down = new(-Down.X, Down.Y) };

    /// <summary>The pixels that it covers, measured from the picture's top-left corner.</summary>
    public SKRectI Extent => new(
        Math.Min(Across.X, 0) + Math.Min(Down.X, 0), Math.Min(Across.Y, 0) + Math.Min(Down.Y, 0),
        Math.Max(Across.X, 0) + Math.Max(Down.X, 0), Math.Max(Across.Y, 0) + Math.Max(Down.Y, 0));

    /// <inheritdoc cref="Bitmap.Of"/>
    public Bitmap Render()
    {
        using var surface = NewSurface();
        DrawOn(surface.Canvas);
        return Bitmap.Of(surface);
    }

    /// <summary>A clear surface of its extent.</summary>
    public SKSurface NewSurface() => SKSurface.Create(new SKImageInfo(Extent.Width, Extent.Height));

    /// <summary>Draws the picture on a surface of its own extent, on any thread.</summary>
    public void DrawOn(SKCanvas canvas)
    {
        var extent = Extent;
        using var filter = Tint == Color.White ? null : SKColorFilter.CreateBlendMode(Tint.ToSkia(), SKBlendMode.Modulate);
        using var paint = filter == null ? null : new SKPaint { ColorFilter = filter };
        canvas.SetMatrix(new SKMatrix(Across.X, Down.X, -extent.Left, Across.Y, Down.Y, -extent.Top, 0, 0, 1));
        Picture.Draw(canvas, SKRect.Create(1, 1), paint);
    }
}
