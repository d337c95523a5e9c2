using SkiaSharp;

namespace Quovanel.Engine;

/// <summary>A picture stretched over its node's rectangle, in the world or in the interface alike.</summary>
public sealed class Image : Visual
{
    [Lasting]
    static readonly SKPaint Blend = new();
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    Settling<(SKPointI, SKPointI, Color)> pose;
    Settling<SKSizeI> extent;
    SKColorFilter? tint;
    Color tintColor = Color.White;

    public Picture? Picture { get; set => Change(ref field, value); }

    /// <summary>Above zero, a border so many units wide keeps its shape and only the middle stretches.</summary>
    public float Slice { get; set => Change(ref field, value); }

    /// <summary>Changes to another look of the same drawing.</summary>
    public void SetLook(string look) => Picture = Picture?[look];

    protected override void OnDestroy() => tint?.Dispose();

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        var frame = Frame;
        if (Picture is not { } picture || canvas.QuickReject(frame))
            return;
        opacity *= Color.A;
        if (Slice > 0)
            PaintSliced(canvas, picture, frame, PaintFor(opacity));
        else
            PaintWhole(canvas, picture, frame, opacity);
    }

    // The fastest way that fits: at rest, or only moving, it is copied pixel for pixel; while it turns or changes tint an
    // upright bitmap is resampled; while it grows or shrinks it is drawn from its outlines.
    void PaintWhole(SKCanvas canvas, Picture picture, SKRect frame, float opacity)
    {
        var m = canvas.TotalMatrix;
        var across = new SKPoint(m.ScaleX * frame.Width, m.SkewY * frame.Width);
        var down = new SKPoint(m.SkewX * frame.Height, m.ScaleY * frame.Height);
        var exact = new Imprint(picture, SKPointI.Round(across), SKPointI.Round(down), Color.WithAlpha(1));
        var size = new SKSizeI((int)MathF.Round(across.Length), (int)MathF.Round(down.Length));
        var (isPosed, isSized) = (pose.IsAtRest((exact.Across, exact.Down, exact.Tint)), extent.IsAtRest(size));
        if (Bitmaps.Of(exact, mayRender: isPosed) is { } copy)
        {
            var corner = SKPointI.Round(m.MapPoint(frame.Left, frame.Top)) + exact.Extent.Location;
            (Blend.Color, Blend.ColorFilter) = (Color.White.ToSkia(opacity), null);
            canvas.ResetMatrix();
            var content = copy.Content;
            canvas.DrawImage(copy.Image, content, SKRect.Create(corner.X + content.Left, corner.Y + content.Top,
                content.Width, content.Height), SKSamplingOptions.Default, Blend);
        }
        else if (Bitmaps.Of(new Imprint(picture, size), mayRender: isSized) is { } upright)
            canvas.DrawImage(upright.Image, upright.Content, upright.ContentIn(frame), Smooth, PaintFor(opacity));
        else
            picture.Draw(canvas, frame, PaintFor(opacity));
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
        if (Bitmaps.Of(new Imprint(picture, size)) is { } bitmap)
            canvas.DrawImageNinePatch(bitmap.Image, middle, frame, SKFilterMode.Linear, paint);
    }
}
