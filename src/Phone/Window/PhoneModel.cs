/*
 * Paints from the body's current angle, swing, buzz, flip and charging state, and keeps none of
 * its own. Paint moves the origin to the phone's middle and turns the canvas, so the helpers draw
 * around zero.
 */
using SkiaSharp;

namespace Quovanel.Phone;

/// <summary>The little phone at the top of the side panel, which does whatever the big one does.</summary>
static class PhoneModel
{
    public static void Paint(Pen pen, Body body, SKPoint center)
    {
        var canvas = pen.Canvas;
        pen.Disc(center, 160, Palette.Spotlight);
        canvas.Save();
        canvas.Translate(center.X + 20 * body.Swing + 3 * body.Buzz, center.Y);
        canvas.RotateDegrees(body.Angle + 10 * body.Swing + 2 * body.Buzz);
        if (body.Buzz != 0)
            PaintBuzz(pen);
        // The cable goes before the case, which then covers the top of the plug, and before the
        // flip's scaling, so it does not narrow with the phone.
        if (body.IsCharging)
        {
            pen.Line(new(0, 120), new(0, 152), Palette.Yellow, 9);
            pen.Fill(SKRect.Create(-16, 100, 32, 34), Palette.Yellow, radius: 7);
        }

        // The width goes from full at flip 0 to nothing at 0.5 and back to full at 1, so the sides
        // change places while the phone is edge-on. Without Abs the back would be mirrored.
        canvas.Scale(MathF.Abs(float.CosPi(body.Flip)), 1);
        if (body.Flip > 0.5f)
            PaintBack(pen);
        else
            PaintFront(pen, body.IsCharging);
        canvas.Restore();
    }

    static SKRect Case => SKRect.Create(-62, -112, 124, 224);

    static void PaintFront(Pen pen, bool isCharging)
    {
        pen.Fill(Case, Palette.Paper, radius: 24);
        pen.Fill(SKRect.Inflate(Case, -11, -23), Palette.Sky, radius: 8);
        pen.Line(new(-12, -101), new(12, -101), Palette.KeyCap, 5);
        pen.Picture(isCharging ? "charging" : "face", default, 96);
    }

    static void PaintBack(Pen pen)
    {
        pen.Fill(Case, Palette.Coral, radius: 24);
        pen.Picture("camera", new(-28, -78), 48);
        pen.Picture("star", new(0, 12), 72);
    }

    static void PaintBuzz(Pen pen)
    {
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            pen.Line(new(side * 84, -44), new(side * 84, 44), Palette.Yellow, 7);
            pen.Line(new(side * 104, -24), new(side * 104, 24), Palette.Yellow, 7);
        }
    }
}
