/*
 * Draws a picture by the middle of its foot, with Y counted upwards on a canvas that counts down,
 * and leaves the canvas as it was.
 */
using SkiaSharp;

namespace Morlo;

/// <summary>A picture of the scenery, standing on a point.</summary>
public readonly record struct Prop(Picture Picture, float X, float Y, float Height, bool Flipped = false, float Angle = 0)
{
    public void Paint(SKCanvas canvas)
    {
        var width = Height * Picture.Size.X / Picture.Size.Y;
        var frame = SKRect.Create(-width / 2, -Height, width, Height);
        var saved = canvas.Save();
        canvas.Translate(X, -Y);
        // Turning comes before mirroring, so Flipped doesn't change which way the picture leans.
        canvas.RotateDegrees(-Angle);
        canvas.Scale(Flipped ? -1 : 1, 1);
        if (!canvas.QuickReject(frame))
            Picture.Draw(canvas, frame);
        canvas.RestoreToCount(saved);
    }
}
