using SkiaSharp;

namespace Quovanel.Engine;

/// <summary>A box with round corners and an outline, at any size: cards, buttons, bars, discs.</summary>
public sealed class Plate : Visual
{
    /// <summary>Anything above half the shorter side makes a pill or a disc.</summary>
    public float Radius { get; set => Change(ref field, value); }

    public Color OutlineColor { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>The outline lies inside the rectangle.</summary>
    public float OutlineWidth { get; set => Change(ref field, value); }

    bool isUpright = true;

    /// <summary>An upright box without corners or outline is filled pixel by pixel alike, however it is clipped.</summary>
    protected internal override bool IsCutCleanly => isUpright && Radius <= 0 && OutlineWidth <= 0;

    internal override bool HasSoftSides => true;

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        isUpright = canvas.TotalMatrix is { SkewX: 0, SkewY: 0 };
        var frame = SKRect.Inflate(Frame, -OutlineWidth / 2, -OutlineWidth / 2);
        var radius = Math.Min(Radius, Math.Min(frame.Width, frame.Height) / 2);
        if (Color.A > 0)
            canvas.DrawRoundRect(frame, radius, radius, Brush.Fill(Color, opacity));
        if (OutlineWidth > 0)
            canvas.DrawRoundRect(frame, radius, radius, Brush.Stroke(OutlineColor, OutlineWidth, opacity));
    }
}
