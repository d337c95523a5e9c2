using SkiaSharp;

namespace Quovanel.Engine;

/// <summary>A box with round corners and an outline, at any size: cards, buttons, bars, discs.</summary>
public sealed class Plate : Visual
{
    /// <summary>A plate larger than this, in pixels, is traced every time it is painted, on the move or not.</summary>
    const int LargestCopy = 256 * 256;

    /// <summary>Clear pixels around the rendering, for the soft edge.</summary>
    const int Margin = 1;

    /// <summary>Anything above half the shorter side makes a pill or a disc.</summary>
    public float Radius { get; set => Change(ref field, value); }

    public Color OutlineColor { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>The outline lies inside the rectangle.</summary>
    public float OutlineWidth { get; set => Change(ref field, value); }

    bool isUpright = true;
    bool isCopied;
    Settling<Matrix3x2> place;
    Settling<Shape> shape;
    (Shape Shape, SKImage Image)? copy;

    /// <summary>An upright box without corners or outline is filled pixel by pixel alike, however it is clipped.</summary>
    protected internal override bool IsCutCleanly => isCopied || (isUpright && Radius <= 0 && OutlineWidth <= 0);

    internal override bool HasSoftSides => true;

    protected override void OnDestroy() => DropCopy();

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        var m = canvas.TotalMatrix;
        isUpright = m is { SkewX: 0, SkewY: 0 };
        isCopied = false;
        if (isUpright && ShapeOf(m, opacity) is { } now)
        {
            // Only while it moves: at rest it is traced where it lies, to the fraction of a pixel. A shadow that walks with
            // its figure is then copied onto whole pixels rather than traced again in every frame. Painted again each
            // frame, it is traced once it has come to rest.
            var isMoving = !place.IsAtRest(Node.LocalToWorld);
            if (shape.IsAtRest(now) && isMoving)
            {
                var corner = m.MapRect(Frame).Location;
                var (x, y) = (MathF.Round(corner.X) - Margin, MathF.Round(corner.Y) - Margin);
                canvas.ResetMatrix();
                canvas.DrawImage(CopyOf(now, m), x, y, SKSamplingOptions.Default);
                isCopied = true;
                Repaint();
                return;
            }
        }

        Trace(canvas, opacity);
    }

    void Trace(SKCanvas canvas, float opacity)
    {
        var frame = SKRect.Inflate(Frame, -OutlineWidth / 2, -OutlineWidth / 2);
        var radius = Math.Min(Radius, Math.Min(frame.Width, frame.Height) / 2);
        if (Color.A > 0)
            canvas.DrawRoundRect(frame, radius, radius, Brush.Fill(Color, opacity));
        if (OutlineWidth > 0)
            canvas.DrawRoundRect(frame, radius, radius, Brush.Stroke(OutlineColor, OutlineWidth, opacity));
    }

    // What the plate looks like on the pixels, but for where it lies; none when it is too large to be worth a copy.
    Shape? ShapeOf(SKMatrix m, float opacity)
    {
        var size = m.MapRect(Frame).Size;
        return size.Width * size.Height > LargestCopy
            ? null
            : new Shape(m.ScaleX, m.ScaleY, Frame.Size, Radius, OutlineWidth, Color, OutlineColor, opacity);
    }

    // Rendered with its corner on a whole pixel, past the margin.
    SKImage CopyOf(Shape now, SKMatrix m)
    {
        if (copy is { } held && held.Shape == now)
            return held.Image;
        DropCopy();
        var area = m.MapRect(Frame);
        var info = new SKImageInfo((int)MathF.Ceiling(area.Width) + 2 * Margin, (int)MathF.Ceiling(area.Height) + 2 * Margin);
        using var surface = SKSurface.Create(info);
        surface.Canvas.SetMatrix(SKMatrix.CreateTranslation(Margin - area.Left, Margin - area.Top).PreConcat(m));
        Trace(surface.Canvas, now.Opacity);
        var image = surface.Snapshot();
        copy = (now, image);
        return image;
    }

    void DropCopy()
    {
        copy?.Image.Dispose();
        copy = null;
    }

    readonly record struct Shape(float ScaleX, float ScaleY, SKSize Size, float Radius, float OutlineWidth, Color Fill,
        Color Outline, float Opacity);
}
