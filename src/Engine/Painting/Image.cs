using SkiaSharp;

namespace Quovanel.Engine;

/// <summary>A picture stretched over its node's rectangle, in the world or in the interface alike.</summary>
public sealed class Image : Visual
{
    const int SettlingPaints = 3;

    [Lasting]
    static readonly SKPaint Blend = new();
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    SKSizeI lastSize;
    int paintsAtSize = SettlingPaints;
    SKColorFilter? tint;
    Color tintColor = Color.White;

    public Picture? Picture { get; set => Change(ref field, value); }

    /// <summary>
    /// Above zero, a border this wide keeps its shape and only the middle stretches; one picture unit is one local unit.
    /// </summary>
    public float Slice { get; set => Change(ref field, value); }

    /// <summary>Changes to another look of the same drawing.</summary>
    public void SetLook(string look) => Picture = Picture?[look];

    protected override void OnDestroy() => tint?.Dispose();

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        var frame = Frame;
        if (Picture is not { } picture || canvas.QuickReject(frame))
            return;
        var paint = PaintFor(opacity * Color.A);
        if (Slice > 0)
        {
            PaintSliced(canvas, picture, frame, paint);
            return;
        }

        var m = canvas.TotalMatrix;
        var size = new SKSizeI(
            (int)MathF.Round(frame.Width * float.Hypot(m.ScaleX, m.SkewY)),
            (int)MathF.Round(frame.Height * float.Hypot(m.SkewX, m.ScaleY)));
        if (size.Width <= 0 || size.Height <= 0)
            return;
        if (BitmapFor(picture, size) is not { } bitmap)
            picture.Draw(canvas, frame, paint);
        else if (m.SkewX != 0 || m.SkewY != 0)
            canvas.DrawImage(bitmap, frame, Smooth, paint);
        else
        {
            // Upright, it is copied pixel for pixel, which is both the sharpest and the fastest.
            var corner = m.MapPoint(frame.Left, frame.Top);
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(
                MathF.Sign(m.ScaleX), MathF.Sign(m.ScaleY), MathF.Round(corner.X), MathF.Round(corner.Y)));
            canvas.DrawImage(bitmap, 0, 0, SKSamplingOptions.Default, paint);
        }
    }

    // While it grows or shrinks it is drawn from its outlines: a bitmap of each passing size would be wasted.
    SKImage? BitmapFor(Picture picture, SKSizeI size)
    {
        paintsAtSize = lastSize.IsEmpty || size == lastSize ? Math.Min(paintsAtSize + 1, SettlingPaints) : 0;
        lastSize = size;
        return Bitmaps.Find(picture, size) ?? (paintsAtSize == SettlingPaints ? Bitmaps.Render(picture, size) : null);
    }

    SKPaint? PaintFor(float opacity)
    {
        var wanted = Color.WithAlpha(1);
        if (wanted != tintColor)
        {
            tint?.Dispose();
            tint = wanted == Color.White ? null : SKColorFilter.CreateBlendMode(wanted.ToSkia(), SKBlendMode.Modulate);
            tintColor = wanted;
        }

        if (tint == null && opacity >= 1)
            return null;
        (Blend.Color, Blend.ColorFilter) = (Color.White.ToSkia(opacity), tint);
        return Blend;
    }

    void PaintSliced(SKCanvas canvas, Picture picture, SKRect frame, SKPaint? paint)
    {
        var size = new SKSizeI((int)picture.Size.X, (int)picture.Size.Y);
        var middle = SKRectI.Inflate(SKRectI.Create(size), -(int)Slice, -(int)Slice);
        if ((Bitmaps.Find(picture, size) ?? Bitmaps.Render(picture, size)) is { } bitmap)
            canvas.DrawImageNinePatch(bitmap, middle, frame, SKFilterMode.Linear, paint);
    }
}
