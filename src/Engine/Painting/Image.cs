using SkiaSharp;

namespace Quovanel.Engine;

/// <summary>A picture stretched over its node's rectangle, in the world or in the interface alike.</summary>
public sealed class Image : Visual
{
    [Lasting]
    static readonly SKPaint Blend = new();
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    static readonly Queue<Noted> Ahead = [];

    readonly List<(Picture Picture, Color Tint)> looksAhead = [];
    Settling<(SKPointI, SKPointI, Color)> pose;
    Settling<SKSizeI> extent;
    SKColorFilter? tint;
    Color tintColor = Color.White;
    bool isSettling;
    bool isCopied = true;

    /// <summary>The size it last came to rest at, whose copy is likely still held.</summary>
    SKSizeI restingSize;

    public Picture? Picture { get; set => Change(ref field, value); }

    /// <summary>Above zero, a border so many units wide keeps its shape and only the middle stretches.</summary>
    public float Slice { get; set => Change(ref field, value); }

    /// <summary>Changes to another look of the same drawing.</summary>
    public void SetLook(string look) => Picture = Picture?[look];

    /// <summary>
    /// Notes where the pictures below a node lie now, shown or not, and has their exact copies rendered ahead in the frames
    /// that follow, a few at a time in frames that render nothing of their own. A panel that is stood as it will be in each
    /// frame of its opening, and noted at each, then opens with copies. Notes left over go with the scene.
    /// </summary>
    public static void RenderAhead(Node below)
    {
        foreach (var image in below.GetAllBelow<Image>(includeInactive: true))
        {
            if (image is { Picture: { } picture, Slice: <= 0, FillAmount: > 0 } && IsShownBelow(image.Node, below))
            {
                picture.ReadAhead();
                Ahead.Enqueue(new Noted(below.Scene, picture, image.Node.LocalToWorld, image.Frame, image.Color.WithAlpha(1)));
            }
        }
    }

    /// <summary>
    /// Takes the next of the noted copies that are still of the active scene, placed as the frame places them, as long as
    /// they cover no more pixels than given, or only the first.
    /// </summary>
    internal static void WantRenderedAhead(Matrix3x2 worldToCanvas, long pixels, List<Imprint> wanted)
    {
        while (Ahead.TryPeek(out var noted))
        {
            var place = Painter.PlaceOf(noted.LocalToWorld, worldToCanvas);
            var m = new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1);
            var imprint = ExactOf(noted.Picture, m, noted.Frame, noted.Tint);
            if (noted.Scene == Scenes.Active && Bitmaps.WouldRender(imprint) != null)
            {
                var area = (long)imprint.Extent.Width * imprint.Extent.Height;
                if (wanted.Count > 0 && area > pixels)
                    return;
                wanted.Add(imprint);
                pixels -= area;
            }

            Ahead.Dequeue();
        }
    }

    // Switched on, and not faded out, from the node up to the one below which it was noted, which may itself be off.
    static bool IsShownBelow(Node node, Node below)
    {
        for (var at = node; at != below && at != null; at = at.Parent)
        {
            if (!at.IsActive || at.Opacity <= 0)
                return false;
        }

        return true;
    }

    /// <summary>
    /// Has a look that the picture is to take before long, such as at the right mark, rendered ahead where it lies now, as
    /// its scene opens: changing to it then costs a copy rather than a rendering in the middle of play.
    /// </summary>
    public void RenderAhead(string look)
    {
        if (Picture?[look] is { } picture && !looksAhead.Contains((picture, Color.WithAlpha(1))))
            looksAhead.Add((picture, Color.WithAlpha(1)));
    }

    /// <summary>As for a look: a tint that the picture is to take, as a light that dims.</summary>
    public void RenderAhead(Color tint)
    {
        if (Picture is { } picture && !looksAhead.Contains((picture, tint.WithAlpha(1))))
            looksAhead.Add((picture, tint.WithAlpha(1)));
    }

    /// <summary>Drawn in a makeshift way while it turned or grew, it is copied exactly once it has been still a moment.</summary>
    internal override bool IsSettling => isSettling;

    protected internal override bool IsCutCleanly => isCopied;

    protected override void OnDestroy() => tint?.Dispose();

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        var frame = Frame;
        if (Picture is not { } picture || canvas.QuickReject(frame))
            return;
        opacity *= Color.A;
        isCopied = canvas.TotalMatrix is { SkewX: 0, SkewY: 0 };
        if (Slice > 0)
            PaintSliced(canvas, picture, frame, PaintFor(opacity));
        else
            PaintWhole(canvas, picture, frame, opacity);
    }

    // The fastest way that fits: at rest, or only moving, it is copied pixel for pixel, and so is a pose that it takes again
    // as it turns; while it turns or changes tint an upright bitmap is resampled; while it grows or shrinks it is drawn from
    // its outlines, unless it only wavers about the size it rested at, or shrinks from it, whose copy is then resampled.
    void PaintWhole(SKCanvas canvas, Picture picture, SKRect frame, float opacity)
    {
        var m = canvas.TotalMatrix;
        var (exact, upright, isPosed, isSized) = Measure(picture, m, frame);
        var size = upright.Extent.Size;
        isSettling = false;
        if (isSized)
            restingSize = size;

        // Upright and untinted, the bitmap to resample is the exact copy itself: whichever is made first, the copy is used.
        if (Bitmaps.Of(exact, mayRender: isPosed || (isSized && exact == upright), isPose: isSized) is { } copy)
        {
            var corner = SKPointI.Round(m.MapPoint(frame.Left, frame.Top)) + exact.Extent.Location;
            (Blend.Color, Blend.ColorFilter) = (Color.White.ToSkia(opacity), null);
            canvas.ResetMatrix();
            copy.CopyTo(canvas, corner, Blend);

            // A turned one too, since its pose is placed on whole pixels as an upright copy is.
            isCopied = true;
        }
        else
        {
            // Makeshift until it has been still a moment: the exact copy will be painted over it then.
            isSettling = !(isPosed && isSized);
            if (isSettling)
                Repaint();
            isCopied = false;
            // The copy at the size it rested at is rendered if need be, as for a card that turns to its other face half way
            // through a flip: once, it costs as much as drawing the outlines, and it is held for when the card settles.
            var resampled = Bitmaps.Of(upright, mayRender: isSized)
                ?? (IsNear(size, restingSize) || IsShrunk(size, restingSize)
                    ? Bitmaps.Of(new Imprint(picture, restingSize))
                    : null);
            if (resampled is { } bitmap)
                bitmap.DrawIn(canvas, frame, Smooth, PaintFor(opacity));
            else
            {
                // Held to its frame, as a bitmap is, so that the drawing's own clips are traced alike under any clip.
                canvas.ClipRect(frame);
                picture.Draw(canvas, frame, PaintFor(opacity));
            }
        }
    }

    /// <summary>
    /// Whether painting it now, under the canvas's matrix, would copy a held opaque bitmap over every pixel of the canvas's
    /// clip: whatever was there before is then never seen.
    /// </summary>
    internal bool Hides(SKCanvas canvas, float opacity)
    {
        if (Picture is not { } picture || Slice > 0 || FillAmount < 1 || opacity * Color.A < 1 || !canvas.IsClipRect)
            return false;
        var (m, frame) = (canvas.TotalMatrix, Frame);
        var exact = Measure(picture, m, frame).Exact;
        if (Bitmaps.Held(exact) is not { IsOpaque: true } copy)
            return false;
        var corner = SKPointI.Round(m.MapPoint(frame.Left, frame.Top)) + exact.Extent.Location;
        return SKRectI.Create(corner, copy.Size).Contains(canvas.DeviceClipBounds);
    }

    /// <summary>
    /// A held copy is copied whatever the frame decides, and it is kept until the frame is painted: only the pixels that it
    /// holds something in are covered. A limb's pose is mostly clear corners, and a picture drawn with room about it, more.
    /// </summary>
    internal override Copy? CoveredPixels(SKMatrix m)
    {
        if (Picture is not { } picture || Slice > 0)
            return null;
        var frame = Frame;
        var exact = ExactOf(picture, m, frame, Color.WithAlpha(1));
        if (Bitmaps.Keep(exact) is not { } copy)
            return null;
        var content = copy.Content;
        content.Offset(SKPointI.Round(m.MapPoint(frame.Left, frame.Top)) + exact.Extent.Location);
        return new Copy(content, copy.Image);
    }

    /// <summary>Adds the exact copy that painting it under the matrix would render now, if it is on the screen.</summary>
    internal void WantRendered(SKMatrix m, SKRect screen, List<Imprint> wanted)
    {
        var frame = Frame;
        if (Picture is not { } picture || Slice > 0 || FillAmount <= 0 || !m.MapRect(frame).IntersectsWith(screen))
            return;
        var (exact, upright, isPosed, isSized) = Measure(picture, m, frame);
        if (isPosed || (isSized && exact == upright))
            wanted.Add(exact);
    }

    /// <summary>
    /// Of a picture that is hidden as its scene opens: adds the upright copy that it would be painted from now, and takes that
    /// size as the one it rested at. Revealed where it is, it is copied; stepping back from there, that copy is resampled.
    /// </summary>
    internal void WantRenderedHidden(SKMatrix m, List<Imprint> wanted)
    {
        if (Picture is not { } picture || Slice > 0)
            return;
        var upright = Measure(picture, m, Frame).Upright;
        restingSize = upright.Extent.Size;
        wanted.Add(upright);
        foreach (var (look, tint) in looksAhead)
            wanted.Add(upright with { Picture = look, Tint = tint });
    }

    /// <summary>Of a picture that is shown as its scene opens: adds the exact copies of the looks that it is to take.</summary>
    internal void WantLooksAhead(SKMatrix m, List<Imprint> wanted)
    {
        if (looksAhead.Count == 0 || Picture is not { } picture || Slice > 0)
            return;
        var exact = Measure(picture, m, Frame).Exact;
        foreach (var (look, tint) in looksAhead)
            wanted.Add(exact with { Picture = look, Tint = tint });
    }

    // Where it lies on the pixels, exactly and upright, and whether it has kept its pose and its size a moment. Asked again in
    // the same frame, it answers the same.
    (Imprint Exact, Imprint Upright, bool IsPosed, bool IsSized) Measure(Picture picture, SKMatrix m, SKRect frame)
    {
        var exact = ExactOf(picture, m, frame, Color.WithAlpha(1));
        var across = new SKPoint(m.ScaleX * frame.Width, m.SkewY * frame.Width);
        var down = new SKPoint(m.SkewX * frame.Height, m.ScaleY * frame.Height);
        var size = new SKSizeI((int)MathF.Round(across.Length), (int)MathF.Round(down.Length));

        // A length near the half pixel, as a turning limb's is, rounds one way and then the other: it keeps the size it had.
        if (Math.Abs(size.Width - restingSize.Width) <= 1 && Math.Abs(size.Height - restingSize.Height) <= 1)
            size = restingSize;
        return (exact, new Imprint(picture, size), pose.IsAtRest((exact.Across, exact.Down, exact.Tint)), extent.IsAtRest(size));
    }

    static Imprint ExactOf(Picture picture, SKMatrix m, SKRect frame, Color tint) => new(
        picture,
        SKPointI.Round(new SKPoint(m.ScaleX * frame.Width, m.SkewY * frame.Width)),
        SKPointI.Round(new SKPoint(m.SkewX * frame.Height, m.ScaleY * frame.Height)),
        tint);

    // Within a few pixels: a squash and stretch, or the rounding of a turning picture's size. Grown further, a copy would blur.
    static bool IsNear(SKSizeI size, SKSizeI other) =>
        Math.Abs(size.Width - other.Width) <= Math.Max(2, other.Width / 25)
        && Math.Abs(size.Height - other.Height) <= Math.Max(2, other.Height / 25);

    // Smaller, as a picture that steps back or flips. Shrunk to less than half, smooth sampling skips over some of a copy's
    // fine lines, but only for the few frames that it is on the move: the copy costs a tenth of drawing the outlines.
    static bool IsShrunk(SKSizeI size, SKSizeI other) => size.Width <= other.Width && size.Height <= other.Height;

    SKPaint? PaintFor(float opacity)
    {
        var wanted = Color.WithAlpha(1);
        if (wanted != tintColor)
        {
            tint?.Dispose();
            tint = wanted == Color.White ? null : SKColorFilter.CreateBlendMode(wanted.ToSkia(), SKBlendMode.Modulate);
            tintColor = wanted;
        }

        if (tint == null && opacity >= 1)
            return null;
        (Blend.Color, Blend.ColorFilter) = (Color.White.ToSkia(opacity), tint);
        return Blend;
    }

    void PaintSliced(SKCanvas canvas, Picture picture, SKRect frame, SKPaint? paint)
    {
        var size = new SKSizeI((int)picture.Size.X, (int)picture.Size.Y);
        var middle = SKRectI.Inflate(SKRectI.Create(size), -(int)Slice, -(int)Slice);
        if (Bitmaps.Of(new Imprint(picture, size)) is { } bitmap)
            canvas.DrawImageNinePatch(bitmap.Image, middle, frame, SKFilterMode.Linear, paint);
    }

    readonly record struct Noted(Scene Scene, Picture Picture, Matrix3x2 LocalToWorld, SKRect Frame, Color Tint);
}
