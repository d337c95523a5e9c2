using SkiaSharp;

namespace Quovanel.Phone;

sealed class WindowPainter(Runtime runtime, WindowLayout layout, Body body, Glass glass, NativeServices services)
{
    const float DotRadius = 38;

    /// <summary>From a dot's middle to the outside of its ring.</summary>
    const float DotReach = DotRadius + 8;

    /// <summary>Window pixels around what is painted again, for soft edges.</summary>
    const int Fringe = 2;

    readonly Pen pen = new();
    readonly SKRect screen = SKRect.Create(layout.Glass.Width, layout.Glass.Height);
    readonly List<SKRectI> painted = [];
    readonly List<SKRectI> patches = [];
    readonly List<SKRectI> dots = [];
    readonly List<SKRectI> paintedDots = [];
    (DeskKey? Lit, bool IsCharging) paintedRows;

    /// <summary>
    /// Paints what has changed and tells where, in window pixels. The side panel and the phone are painted whole when asked;
    /// otherwise only the game's changes and the finger dots that moved are.
    /// </summary>
    public IReadOnlyList<SKRectI> PaintWindow(SKCanvas canvas, bool wholeWindow, bool wholePhone, bool panel)
    {
        pen.Canvas = canvas;
        painted.Clear();
        var size = new SKSizeI((int)MathF.Ceiling(layout.Size.X), (int)MathF.Ceiling(layout.Size.Y));
        var desk = SKRectI.Ceiling(SKRect.Create(layout.PanelOrigin.X, layout.Size.Y));
        if (wholeWindow)
        {
            canvas.Clear(Palette.Ink);
            painted.Add(SKRectI.Create(size));
        }

        if (wholeWindow || wholePhone)
        {
            canvas.Save();
            canvas.ClipRect(desk);
            canvas.Clear(Palette.Desk);
            PaintPhone(canvas, isPatch: false);
            canvas.Restore();
            if (!wholeWindow)
                painted.Add(desk);
        }
        else
        {
            var glassOnly = StillGlass(canvas);
            foreach (var patch in Patches(canvas, desk))
            {
                canvas.Save();
                ClipTo(canvas, patch);
                var isOnGlass = Contains(glassOnly, patch);
                if (!isOnGlass)
                    canvas.Clear(Palette.Desk);
                PaintPhone(canvas, isPatch: true, isOnGlass);
                canvas.Restore();
                painted.Add(patch);
            }
        }

        if (wholeWindow || panel)
            PaintPanel(canvas, new SKRectI(desk.Right, 0, size.Width, size.Height), wholeWindow);

        return painted;
    }

    // While the keys' rows show what they showed, only the little phone's band is painted again: the whole panel took a
    // millisecond, its words most of it, in every frame that the phone buzzed.
    void PaintPanel(SKCanvas canvas, SKRectI side, bool wholeWindow)
    {
        var rows = (body.JustUsed, body.IsCharging);
        var onlyPicture = !wholeWindow && rows == paintedRows;
        paintedRows = rows;
        canvas.Save();
        canvas.Translate(layout.PanelOrigin.X, layout.PanelOrigin.Y);
        canvas.Scale(layout.PanelScale);
        var band = SKRectI.Ceiling(canvas.TotalMatrix.MapRect(SidePanel.PictureBand), outwards: true);
        var area = onlyPicture ? SKRectI.Intersect(side, band) : side;
        ClipTo(canvas, area);
        if (!wholeWindow)
            canvas.Clear(Palette.Ink);
        if (onlyPicture)
            SidePanel.PaintPicture(pen, body);
        else
            SidePanel.Paint(pen, body);
        canvas.Restore();
        if (!wholeWindow)
            painted.Add(area);
    }

    public void PaintScreen(SKCanvas canvas) => PaintScreen(canvas, isPatch: false);

    /// <summary>The glass alone, as <see cref="PaintScreen(SKCanvas)"/>, but only what has changed; tells where.</summary>
    /// <param name="whole">All of it, as after something of the phone's own came or went.</param>
    public IReadOnlyList<SKRectI> PaintScreenChanges(SKCanvas canvas, bool whole)
    {
        painted.Clear();
        List<SKRectI>? boxes = null;
        var host = canvas.TotalMatrix;
        dots.Clear();
        AddOverlays(host, dots);
        if (HidesGame)
            runtime.ForgetDamage();
        else if (runtime.Damage(host, new Overlay(dots, [])) is { } damage)
        {
            patches.Clear();
            patches.AddRange(damage);
            boxes = TakeInOverlays(patches, dots);
        }

        if (whole || boxes is null)
        {
            PaintScreen(canvas);
            painted.Add(OnCanvas(canvas.TotalMatrix, screen));
        }
        else
        {
            foreach (var box in boxes)
            {
                canvas.Save();
                ClipTo(canvas, box);
                PaintScreen(canvas, isPatch: true);
                canvas.Restore();
                painted.Add(box);
            }
        }

        return painted;
    }

    // The phone's own pictures over the game: its adverts.
    void AddOverlays(SKMatrix host, List<SKRectI> shapes)
    {
        if (services.Banner?.Area is { } banner)
            shapes.Add(OnCanvas(host, Flipped(banner)));
        if (services.NativeAd?.Area is { } card)
            shapes.Add(OnCanvas(host, Flipped(card)));
    }

    // The phone's own pictures over the game are shapes, traced a little differently where a clip cuts them: a box that cuts
    // into one grows to take in all of it. The game's own boxes have taken them in already, with the game's shapes that
    // they then cut into. A sheet covers the whole screen. None when all of the screen must be painted.
    List<SKRectI>? TakeInOverlays(List<SKRectI> boxes, List<SKRectI> shapes)
    {
        if (services.Sheet is not null)
            return null;
        for (var isGrown = true; isGrown;)
        {
            isGrown = false;
            foreach (var shape in shapes)
            {
                for (var i = 0; i < boxes.Count; i++)
                {
                    if (boxes[i].IntersectsWith(shape) && !Contains(boxes[i], shape))
                        (boxes[i], isGrown) = (SKRectI.Union(boxes[i], shape), true);
                }
            }
        }

        return boxes;
    }

    static bool Contains(SKRectI outer, SKRectI inner) => SKRectI.Intersect(outer, inner) == inner;

    SKRect Flipped(Box area) => new(area.Min.X, screen.Height - area.Max.Y, area.Max.X, screen.Height - area.Min.Y);

    void PaintScreen(SKCanvas canvas, bool isPatch)
    {
        pen.Canvas = canvas;
        canvas.Save();
        canvas.ClipRect(screen, antialias: body.IsMoving);
        if (!HidesGame)
        {
            runtime.Paint(canvas, isPatch);
            if (services.Banner is { } banner && !(isPatch && Misses(canvas, banner.Area)))
                banner.PaintAsBanner(pen, screen.Height);
            if (services.NativeAd is { } card && !(isPatch && Misses(canvas, card.Area)))
                card.PaintAsCard(pen, screen.Height);
        }

        services.Sheet?.Paint(pen);
        canvas.Restore();
    }

    // A patch either takes in all of an advert or none of it, as the boxes were grown to.
    bool Misses(SKCanvas canvas, Box area) => !canvas.DeviceClipBounds.IntersectsWith(OnCanvas(canvas.TotalMatrix, Flipped(area)));

    bool HidesGame => services.Sheet is { IsOpaque: true };

    static SKRectI OnCanvas(SKMatrix matrix, SKRect area)
    {
        var mapped = matrix.MapRect(area);
        mapped.Inflate(Fringe, Fringe);
        return SKRectI.Ceiling(mapped, outwards: true);
    }

    // Each box is painted by itself: antialiased edges come out a shade different when clipped to a shape of several boxes.
    static void ClipTo(SKCanvas canvas, SKRectI box)
    {
        var matrix = canvas.TotalMatrix;
        canvas.ResetMatrix();
        canvas.ClipRect(box);
        canvas.SetMatrix(matrix);
    }

    // Where the game changed, and where a finger's dot was and is, within the desk.
    List<SKRectI> Patches(SKCanvas canvas, SKRectI desk)
    {
        patches.Clear();
        canvas.Save();
        EnterPhone(canvas);
        var host = canvas.TotalMatrix;
        canvas.Restore();
        dots.Clear();
        foreach (var finger in glass.Fingers)
        {
            if (finger.IsMarked)
                dots.Add(OnCanvas(host, DotArea(finger)));
        }

        List<SKRectI> moved = dots.SequenceEqual(paintedDots) ? [] : [.. dots, .. paintedDots];
        AddOverlays(host, dots);
        if (body.Flip > 0.5f || HidesGame)
        {
            runtime.ForgetDamage();
            patches.AddRange(moved);
        }
        else if (runtime.Damage(host, new Overlay(dots, moved)) is { } boxes)
            patches.AddRange(boxes);
        else
            patches.AddRange([OnCanvas(host, screen), .. moved]);

        if (TakeInOverlays(patches, dots) is null
            || (layout.ShowsRim && patches.Exists(patch => !Contains(OnCanvas(host, screen), patch))))
        {
            patches.Clear();
            patches.Add(desk);
        }

        for (var i = patches.Count - 1; i >= 0; i--)
        {
            patches[i] = SKRectI.Intersect(patches[i], desk);
            if (patches[i].IsEmpty)
                patches.RemoveAt(i);
        }

        return patches;
    }

    // The window pixels that a phone at rest, face up, covers wholly with its screen: the game clears every one of them
    // itself, so nothing beneath need be painted first. A patch is only ever this small while no sheet is open.
    SKRectI StillGlass(SKCanvas canvas)
    {
        if (body.IsMoving || body.Flip > 0.5f)
            return SKRectI.Empty;
        canvas.Save();
        EnterPhone(canvas);
        var glass = canvas.TotalMatrix.MapRect(screen);
        canvas.Restore();
        return new SKRectI((int)MathF.Ceiling(glass.Left), (int)MathF.Ceiling(glass.Top), (int)MathF.Floor(glass.Right),
            (int)MathF.Floor(glass.Bottom));
    }

    void EnterPhone(SKCanvas canvas)
    {
        var m = layout.GlassToWindow;
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

        // The rattle and the flip are only for the eye: clicks land as if the phone held still. A phone at rest, as it
        // mostly is, is entered in one call into Skia.
        if (body.Swing != 0)
        {
            canvas.Translate(34 * body.Swing, 0);
            canvas.RotateDegrees(1.2f * body.Swing, screen.MidX, screen.Bottom);
        }

        if (body.Flip != 0)
            canvas.Scale(MathF.Abs(float.CosPi(body.Flip)), 1, screen.MidX, screen.MidY);
    }

    /// <param name="isOnGlass">Only within <see cref="StillGlass"/>, where the desk and the rim are painted over.</param>
    void PaintPhone(SKCanvas canvas, bool isPatch, bool isOnGlass = false)
    {
        EnterPhone(canvas);
        var rim = SKRect.Inflate(screen, WindowLayout.Rim, WindowLayout.Rim);
        paintedDots.Clear();
        if (body.Flip > 0.5f)
        {
            runtime.ForgetDamage();
            PaintBack(rim);
            return;
        }

        if (!isPatch)
        {
            if (HidesGame)
                runtime.ForgetDamage();
            else
                runtime.Damage(canvas.TotalMatrix);
        }

        if (layout.ShowsRim && !isOnGlass)
            pen.Fill(rim, Palette.KeyCap, radius: 1.6f * WindowLayout.Rim);
        PaintScreen(canvas, isPatch);
        foreach (var finger in glass.Fingers)
        {
            if (finger.IsMarked)
            {
                PaintDot(DotAt(finger));
                paintedDots.Add(OnCanvas(canvas.TotalMatrix, DotArea(finger)));
            }
        }
    }

    SKRect DotArea(Finger finger) => SKRect.Create(DotAt(finger) - new SKPoint(DotReach, DotReach), new(2 * DotReach, 2 * DotReach));

    SKPoint DotAt(Finger finger) => new(finger.Position.X, screen.Height - finger.Position.Y);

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
        pen.Disc(center, DotRadius, Palette.Sky.WithAlpha(150));
        pen.Ring(center, DotRadius, Palette.White, 14);
        pen.Ring(center, DotRadius, Palette.Ink, 6);
    }
}
