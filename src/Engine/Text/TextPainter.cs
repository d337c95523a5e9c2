using SkiaSharp;

namespace Quovanel.Engine;

/// <summary>A laid-out text as one ready-made blob for each colour, at a font size of <see cref="Fonts.Em"/>.</summary>
sealed class TextPainter(Glyph[] glyphs, SKPoint[] origins)
{
    [Lasting] static readonly SKPaint fill = new() { IsAntialias = true };
    [Lasting] static readonly SKPaint stroke = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };

    readonly (Color? Color, SKTextBlob Blob)[] blobs =
    [
        .. Enumerable.Range(0, glyphs.Length)
            .Where(i => !glyphs[i].IsBlank)
            .GroupBy(i => glyphs[i].Color, (color, indices) => (color, Build(glyphs, origins, indices))),
    ];

    /// <summary>Where the letters may reach, at a font size of <see cref="Fonts.Em"/>; a little more than they cover.</summary>
    public SKRect Reach
    {
        get
        {
            var bounds = SKRect.Empty;
            foreach (var (_, blob) in blobs)
                bounds.Union(blob.Bounds);
            return bounds;
        }
    }

    /// <summary>The colour's opacity fades the outline and the tagged colours too.</summary>
    public void Paint(SKCanvas canvas, SKColor color, SKColor outline, float outlineWidth)
    {
        if (outlineWidth <= 0 || outline.Alpha == 0)
        {
            Fill(canvas, color);
            return;
        }

        // Half of the stroke lies under the letters, and would show through if each were faded by itself.
        var saved = color.Alpha == byte.MaxValue ? canvas.Save() : BeginFade(canvas, color.Alpha, outlineWidth);
        stroke.Color = outline;
        stroke.StrokeWidth = 2 * outlineWidth;
        foreach (var (_, blob) in blobs)
            canvas.DrawText(blob, 0, 0, stroke);
        Fill(canvas, color.WithAlpha(byte.MaxValue));
        canvas.RestoreToCount(saved);
    }

    int BeginFade(SKCanvas canvas, byte alpha, float margin)
    {
        var bounds = Reach;
        bounds.Inflate(margin, margin);
        fill.Color = SKColors.Black.WithAlpha(alpha);
        return canvas.SaveLayer(bounds, fill);
    }

    void Fill(SKCanvas canvas, SKColor color)
    {
        foreach (var (tagged, blob) in blobs)
        {
            fill.Color = tagged?.ToSkia(color.Alpha / 255f) ?? color;
            canvas.DrawText(blob, 0, 0, fill);
        }
    }

    static SKTextBlob Build(Glyph[] glyphs, SKPoint[] origins, IEnumerable<int> indices)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var run in indices.GroupBy(i => (glyphs[i].Font, glyphs[i].Scale)))
        {
            using var font = Fonts.Create(run.Key.Font.Typeface, Fonts.Em * run.Key.Scale, run.Key.Font.Embolden);
            ushort[] ids = [.. run.Select(i => glyphs[i].Id)];
            SKPoint[] places = [.. run.Select(i => new SKPoint(origins[i].X * Fonts.Em, origins[i].Y * Fonts.Em))];
            builder.AddPositionedRun(ids, font, places);
        }
        return builder.Build()!;
    }
}
