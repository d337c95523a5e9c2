using SkiaSharp;

namespace Quovanel.Engine;

static class Painter
{
    /// <summary>A frame starts on copies noted ahead that cover up to so small a share of the screen's pixels.</summary>
    const float AheadShare = 12;

    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    static readonly List<Picture> Unready = [];
    static readonly List<Imprint> Wanted = [];
    static (int Frame, SKMatrix Host)? renderedTogether;
    static Scene? renderedAhead;

    /// <summary>What the active scene hides is rendered ahead again in the next frame that is painted, at the view it has then.</summary>
    internal static void RenderAheadAgain() => renderedAhead = null;

    /// <inheritdoc cref="Damage.Measure"/>
    public static IReadOnlyList<SKRectI>? Measure(SKMatrix host, Overlay overlay) =>
        Damage.Measure(host, WorldToCanvas(host), Camera.Main?.Background ?? Color.White, overlay);

    /// <param name="onlyChanges">
    /// Skips what lies outside the canvas's clip, as measured in this frame under the same matrix.
    /// </param>
    public static void Paint(SKCanvas canvas, bool onlyChanges)
    {
        var outermost = canvas.Save();
        canvas.ClipRect(SKRect.Create(Screen.Size.X, Screen.Size.Y));
        var host = canvas.TotalMatrix;
        var worldToCanvas = WorldToCanvas(host);
        var clip = onlyChanges && Damage.Measured == (Clock.Frame, host) ? canvas.DeviceClipBounds : (SKRectI?)null;
        var entries = DrawList.Current;
        ReadTogether(canvas, entries, worldToCanvas);
        RenderTogether(entries, worldToCanvas, host, onlyChanges: clip is not null);
        if (!IsHiddenByFirst(canvas, entries, worldToCanvas, clip))
            canvas.Clear((Camera.Main?.Background ?? Color.White).ToSkia());
        foreach (var entry in entries)
        {
            if (entry.Component is not Visual visual || entry.Opacity <= 0)
                continue;
            if (clip is { } shown && Damage.IsOutside(visual, shown))
                continue;
            var saved = canvas.Save();
            ClipToMasks(canvas, entry.Mask, worldToCanvas, clip);
            Enter(canvas, visual.Node, worldToCanvas);
            Guard.Run((visual, canvas, entry.Opacity), static job => job.visual.Draw(job.canvas, job.Opacity));
            canvas.RestoreToCount(saved);
        }

        canvas.RestoreToCount(outermost);
    }

    // Under a backdrop copied opaque over all that is painted, clearing first would only fill memory that is written again.
    static bool IsHiddenByFirst(SKCanvas canvas, ReadOnlySpan<DrawList.Entry> entries, Matrix3x2 worldToCanvas, SKRectI? clip)
    {
        foreach (var entry in entries)
        {
            if (entry.Component is not Visual visual || entry.Opacity <= 0 || (clip is { } shown && Damage.IsOutside(visual, shown)))
                continue;
            if (visual is not Image image)
                return false;

            // Its masks must leave all of the clip to it, as a play area's window does around what changes within it.
            var (saved, painted) = (canvas.Save(), canvas.DeviceClipBounds);
            ClipToMasks(canvas, entry.Mask, worldToCanvas, clip);
            Enter(canvas, image.Node, worldToCanvas);
            var hides = canvas.IsClipRect && canvas.DeviceClipBounds == painted && image.Hides(canvas, entry.Opacity);
            canvas.RestoreToCount(saved);
            return hides;
        }

        return false;
    }

    // Rendering a picture takes a millisecond or more. Those that the frame is about to render, as when a crowd changes its
    // look or a scene opens, are rendered side by side: once a frame, for all the boxes that are painted again.
    static void RenderTogether(ReadOnlySpan<DrawList.Entry> entries, Matrix3x2 worldToCanvas, SKMatrix host, bool onlyChanges)
    {
        if (renderedTogether == (Clock.Frame, host))
            return;
        renderedTogether = (Clock.Frame, host);
        Bitmaps.TakeRenderedAhead();
        var screen = host.MapRect(SKRect.Create(Screen.Size.X, Screen.Size.Y));
        foreach (var entry in entries)
        {
            if (entry is { Component: Image image, Opacity: > 0 } && !(onlyChanges && !Damage.IsChanged(image)))
                image.WantRendered(ToSkia(PlaceOf(image.Node, worldToCanvas)), screen, Wanted);
        }

        // What a new scene hides, or shows faded out, is rendered as it opens, under the loading cover, as well as what it
        // shows and the looks that this is to take: a gesture or a win that reveals a large picture, or changes its look,
        // would otherwise render it in the middle of play. Once its camera is fitted, it is rendered again at that view.
        var isOpening = renderedAhead != Scenes.Active;
        if (isOpening)
        {
            renderedAhead = Scenes.Active;
            foreach (var entry in entries)
            {
                if (entry is { Component: Image { Node.IsLive: true } faded, Opacity: <= 0 })
                    faded.WantRenderedHidden(ToSkia(PlaceOf(faded.Node, worldToCanvas)), Wanted);
            }

            foreach (var image in Scenes.Active.Root.GetAllBelow<Image>(includeInactive: true))
            {
                var place = ToSkia(PlaceOf(image.Node, worldToCanvas));
                if (!image.Node.IsLive)
                    image.WantRenderedHidden(place, Wanted);
                else
                    image.WantLooksAhead(place, Wanted);
            }
        }

        // A frame that renders nothing of its own starts on some of the copies noted ahead: a share of the screen's pixels.
        if (!Wanted.Exists(static imprint => Bitmaps.WouldRender(imprint) != null))
        {
            Wanted.Clear();
            Image.WantRenderedAhead(worldToCanvas, (long)(screen.Width * screen.Height / AheadShare), Wanted);
            Bitmaps.RenderAhead(Wanted);
        }

        Bitmaps.RenderTogether(Wanted, evenOne: isOpening);
    }

    // Reading a drawing takes milliseconds. When a scene opens, or many things change their look at once, those that the
    // frame shows are read side by side rather than one after another.
    static void ReadTogether(SKCanvas canvas, ReadOnlySpan<DrawList.Entry> entries, Matrix3x2 worldToCanvas)
    {
        var saved = canvas.Save();
        foreach (var entry in entries)
        {
            if (entry is not { Component: Image { Picture: { IsReady: false } picture } image, Opacity: > 0 })
                continue;
            Enter(canvas, image.Node, worldToCanvas);
            if (!canvas.QuickReject(Visual.FrameOf(image.Node)))
                Unready.Add(picture);
        }

        canvas.RestoreToCount(saved);
        if (Unready.Count > 1)
            Parallel.ForEach(Unready.Distinct(), static picture => picture.TryPreload());
        else if (Unready.Count == 0)
            Picture.ReadAheadInBackground();
        Unready.Clear();
    }

    /// <summary>From a node's own space, y down as Skia has it, to the canvas's pixels.</summary>
    public static Matrix3x2 PlaceOf(Node node, Matrix3x2 worldToCanvas) => PlaceOf(node.LocalToWorld, worldToCanvas);

    public static Matrix3x2 PlaceOf(Matrix3x2 localToWorld, Matrix3x2 worldToCanvas) => FlipY * localToWorld * worldToCanvas;

    static Matrix3x2 WorldToCanvas(SKMatrix host)
    {
        var view = Screen.View;
        return Matrix3x2.CreateTranslation(-view.Min.X, -view.Max.Y)
            * Matrix3x2.CreateScale(1 / Screen.UnitsPerPixel, -1 / Screen.UnitsPerPixel)
            * new Matrix3x2(host.ScaleX, host.SkewY, host.SkewX, host.ScaleY, host.TransX, host.TransY);
    }

    // The entry's mask, and every mask that holds it, but one that a measured clip lies wholly inside.
    static void ClipToMasks(SKCanvas canvas, int number, Matrix3x2 worldToCanvas, SKRectI? clip)
    {
        for (; number >= 0; number = DrawList.MaskAt(number).Outer)
        {
            var mask = DrawList.MaskAt(number).Mask;
            if (clip is { } measured && Damage.HoldsWhole(mask, measured))
                continue;
            Enter(canvas, mask.Window, worldToCanvas);
            mask.Clip(canvas);
        }
    }

    static void Enter(SKCanvas canvas, Node node, Matrix3x2 worldToCanvas) =>
        canvas.SetMatrix(ToSkia(PlaceOf(node, worldToCanvas)));

    static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
