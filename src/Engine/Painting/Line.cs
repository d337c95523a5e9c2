using SkiaSharp;

namespace Quovanel.Engine;

/// <summary>A stroke with round ends through points of its node's own space: ropes, beams, traced outlines.</summary>
public sealed class Line : Visual
{
    SKPath? path;

    public IReadOnlyList<Vector2> Points
    {
        get;
        set
        {
            if (field.SequenceEqual(value))
                return;
            field = [.. value];
            Forget();
        }
    } = [];

    public float Thickness { get; set => Change(ref field, value); } = 1;

    /// <summary>When set, the line is closed and what it surrounds is painted so.</summary>
    public Color? Inside
    {
        get;
        set
        {
            if (Change(ref field, value))
                Forget();
        }
    }

    protected override void OnDestroy() => Forget();

    // The ends and the corners are round, so the stroke reaches half its thickness beyond the points.
    protected internal override SKRect Reach
    {
        get
        {
            var reach = (path ??= Trace()).Bounds;
            reach.Inflate(Thickness / 2, Thickness / 2);
            return reach;
        }
    }

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        path ??= Trace();
        if (Inside is { } inside)
            canvas.DrawPath(path, Brush.Fill(inside, opacity));
        if (Thickness > 0)
            canvas.DrawPath(path, Brush.Stroke(Color, Thickness, opacity));
    }

    SKPath Trace()
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. Points.Select(point => new SKPoint(point.X, -point.Y))], close: Inside != null);
        return builder.Detach();
    }

    void Forget()
    {
        path?.Dispose();
        path = null;
        Repaint();
    }
}
