using SkiaSharp;

namespace Quovanel.Phone;

sealed class WindowPainter(Runtime runtime, WindowLayout layout, Body body, Glass glass, NativeServices services)
{
    readonly Pen pen = new();
    readonly SKRect screen = SKRect.Create(layout.Glass.Width, layout.Glass.Height);

    public void PaintWindow(SKCanvas canvas)
    {
        pen.Canvas = canvas;
        canvas.Clear(Palette.Ink);

        canvas.Save();
        canvas.ClipRect(SKRect.Create(layout.PanelOrigin.X, layout.Size.Y));
        canvas.Clear(Palette.Desk);
        PaintPhone(canvas);
        canvas.Restore();

        canvas.Save();
        canvas.Translate(layout.PanelOrigin.X, layout.PanelOrigin.Y);
        canvas.Scale(layout.PanelScale);
        SidePanel.Paint(pen, body);
        canvas.Restore();
    }

    public void PaintScreen(SKCanvas canvas)
    {
        pen.Canvas = canvas;
        canvas.Save();
        canvas.ClipRect(screen, antialias: body.IsMoving);
        if (services.Sheet is not { IsOpaque: true })
        {
            runtime.Paint(canvas);
            services.Banner?.PaintAsBanner(pen, screen.Height);
            services.NativeAd?.PaintAsCard(pen, screen.Height);
        }

        services.Sheet?.Paint(pen);
        canvas.Restore();
    }

    void PaintPhone(SKCanvas canvas)
    {
        var m = layout.GlassToWindow;
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

        // The rattle and the flip are only for the eye: clicks land as if the phone held still.
        canvas.Translate(34 * body.Swing, 0);
        canvas.RotateDegrees(1.2f * body.Swing, screen.MidX, screen.Bottom);
        canvas.Scale(MathF.Abs(float.CosPi(body.Flip)), 1, screen.MidX, screen.MidY);

        var rim = SKRect.Inflate(screen, WindowLayout.Rim, WindowLayout.Rim);
        if (body.Flip > 0.5f)
        {
            PaintBack(rim);
            return;
        }

        if (layout.ShowsRim)
            pen.Fill(rim, Palette.KeyCap, radius: 1.6f * WindowLayout.Rim);
        PaintScreen(canvas);
        foreach (var finger in glass.Fingers)
        {
            if (finger.IsMarked)
                PaintDot(new SKPoint(finger.Position.X, screen.Height - finger.Position.Y));
        }
    }

    void PaintBack(SKRect rim)
    {
        pen.Fill(rim, Palette.Shade(Palette.Coral), radius: 120);
        pen.Fill(SKRect.Inflate(rim, -22, -22), Palette.Coral, radius: 100);
        pen.Line(new(rim.Right - 110, 130), new(rim.Right - 110, 420), Palette.White.WithAlpha(90), 30);
        pen.Picture("camera", new(220, 220), 360);
        pen.Picture("star", new(screen.MidX, screen.MidY), 520);
        var below = SKRect.Create(100, screen.MidY + 340, screen.Width - 200, 200);
        pen.Words("turnBack", below, new TextStyle(60), Palette.Paper);
    }

    void PaintDot(SKPoint center)
    {
        pen.Disc(center, 38, Palette.Sky.WithAlpha(150));
        pen.Ring(center, 38, Palette.White, 14);
        pen.Ring(center, 38, Palette.Ink, 6);
    }
}
