/*
 * Paints the winding path, either as the track still to go or in the trodden colour, which
 * LevelPath clips to the part already reached. Both go through Paint, which finds the stretches
 * within the clip, traces each one on first use and keeps it until Dispose.
 */
using SkiaSharp;

namespace Morlo;

/// <summary>Draws the stretches of the path that a canvas can show. The canvas stands at the map's foot, with y down.</summary>
public sealed class PathPainter(MapLayout layout) : IDisposable
{
    const float TrackWidth = 62;
    const float EdgeWidth = 7;
    const int DotsPerStretch = 20;

    static readonly Color Edge = Color.Hex(0xb58a5c);
    static readonly Color PaleDot = Color.Hex(0xe6cfa3);
    static readonly Color Trodden = Color.Hex(0xffa63d);

    readonly Dictionary<int, (SKPath Line, Vector2[] Dots)> m_traced = [];

    /// <summary>The way that is still to go.</summary>
    public void PaintTrack(SKCanvas canvas)
    {
        // The rim is the same line drawn 76 wide, of which the middle 62 is then covered. It goes
        // first for all stretches, so that no rim crosses the cream at a joint.
        Paint(canvas, Edge, TrackWidth + 2 * EdgeWidth, null);
        Paint(canvas, Palette.Cream, TrackWidth, PaleDot);
    }

    public void PaintTrodden(SKCanvas canvas) => Paint(canvas, Trodden, TrackWidth, Palette.Cream);

    public void Dispose()
    {
        foreach (var (line, _) in m_traced.Values)
            line.Dispose();
        m_traced.Clear();
    }

    static (SKPath, Vector2[]) Trace(Stretch stretch)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(Point(stretch.From));
        builder.CubicTo(Point(stretch.FromHandle), Point(stretch.ToHandle), Point(stretch.To));
        // Counting starts at 1, because dot 0 would fall on the last dot of the stretch below.
        var dots = Enumerable.Range(1, DotsPerStretch).Select(dot => stretch.PointAlong((float)dot / DotsPerStretch));
        return (builder.Detach(), [.. dots]);

        static SKPoint Point(Vector2 point) => new(point.X, -point.Y);
    }

    void Paint(SKCanvas canvas, Color color, float width, Color? dotColor)
    {
        var shown = canvas.LocalClipBounds;
        // Heights are negated canvas y. A clip from -1500 to -800 at width 62 reaches from 738 to
        // 1562, so stretches 0 and 1 are drawn.
        var last = Math.Min(MapLayout.StretchAt(-shown.Top + width), layout.BendCount - 1);
        for (var bend = Math.Max(MapLayout.StretchAt(-shown.Bottom - width), 0); bend <= last; bend++)
        {
            if (!m_traced.TryGetValue(bend, out var traced))
                m_traced[bend] = traced = Trace(layout.StretchFrom(bend));
            canvas.DrawPath(traced.Line, Brush.Stroke(color, width));
            if (dotColor is not { } ink)
                continue;
            foreach (var dot in traced.Dots)
                canvas.DrawCircle(dot.X, -dot.Y, 8, Brush.Fill(ink));
        }
    }
}
