/*
 * Hands out one shared paint that each call to Fill or Stroke overwrites, so a caller must draw
 * with it before asking for another.
 */
using SkiaSharp;

namespace Quovanel.Engine;

/// <summary>One paint, set up afresh for each use, so that painting allocates nothing.</summary>
[Lasting]
public static class Brush
{
    static readonly SKPaint Paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public static SKPaint Fill(Color color, float opacity = 1) => With(SKPaintStyle.Fill, color.ToSkia(opacity), 0);

    public static SKPaint Stroke(Color color, float width, float opacity = 1) =>
        With(SKPaintStyle.Stroke, color.ToSkia(opacity), width);

    /// <summary>
    /// Only style, color and width are reset; anything else set on the paint carries over to later
    /// uses.
    /// </summary>
    static SKPaint With(SKPaintStyle style, SKColor color, float width)
    {
        (Paint.Style, Paint.Color, Paint.StrokeWidth) = (style, color, width);
        return Paint;
    }
}
