using SkiaSharp;

namespace Quovanel.Engine;

/// <summary>
/// What must be painted again since the last paint, in the pixels of the canvas: the places, before and after, of every
/// visual that moved, turned, grew, faded, changed its look, its mask or its place in the order, appeared or went away.
/// Everything that overlaps them is painted again with them; the rest of the canvas is left as it was.
/// </summary>
static class Damage
{
    /// <summary>Pixels around a visual's reach, for the soft edges of shapes and for copies placed on whole pixels.</summary>
    const int Fringe = 2;

    /// <summary>
    /// Pixels more around each piece of a visual drawn in pieces, whose reach is close about it: a small shape's soft edge
    /// is traced a little differently where a clip comes within three pixels of it, though it does not cut it.
    /// </summary>
    const int PieceFringe = 2;

    /// <summary>
    /// A box may cut a visual that is cut cleanly, but not so close to its edge that only a sliver of it is left inside: an
    /// upright rectangle's soft edge is traced differently when it is all that the clip holds of it.
    /// </summary>
    const int Sliver = 2 * Fringe + 2;

    /// <summary>More boxes than this are joined, since each one costs a pass over what it overlaps.</summary>
    const int MostBoxes = 6;

    /// <summary>What one more box costs, counted in pixels painted: two boxes closer than this become one.</summary>
    const int BoxCost = 64 * 64;

    /// <summary>A visual of more pieces than this is measured as one.</summary>
    const int MostPieces = 256;

    /// <summary>Beyond this share of the screen, painting it all costs no more.</summary>
    const float WholeShare = 0.6f;

    static readonly List<SKRectI> Boxes = [];
    static readonly List<Visual> Shown = [];
    static readonly List<Visual> WasShown = [];
    static readonly List<int> Earlier = [];
    static readonly List<SKRectI> WasBoxes = [];
    static readonly List<int> Tails = [];
    static readonly List<SKRectI> Spare = [];
    static readonly List<SKRect> Reaches = [];
    static (Scene Scene, Matrix3x2 WorldToCanvas, SKRectI Screen, Color Background, string Language)? scene;
    static int stamp;

    /// <summary>The frame that was measured last, and the host matrix it was measured under.</summary>
    public static (int Frame, SKMatrix Host)? Measured { get; private set; }

    /// <summary>Where and how a visual was last painted.</summary>
    /// <param name="ChangedAt">The stamp of the last measure that found it changed.</param>
    /// <param name="Copy">The held copy whose pixels its box holds, which is copied and so cut cleanly.</param>
    public record struct Mark(int Stamp, int Index, Matrix3x2 Place, SKRect Frame, float Opacity, int Look, Mask? Mask,
        SKRectI Box, int ChangedAt, Visual.Copy? Copy)
    {
        public readonly bool IsCopy => Copy is not null;
    }

    /// <summary>Where a mask's window was, and how far it let its contents reach.</summary>
    /// <param name="Curve">Where the window's round corners are traced, if it has them.</param>
    /// <param name="Inside">
    /// The pixels that an upright window with square corners wholly covers: clipping to it leaves them all.
    /// </param>
    public record struct MaskMark(int Stamp, Matrix3x2 Place, SKRect Frame, int Look, Mask? Outer, bool IsChanged,
        SKRectI Clip, SKRectI Curve, SKRectI Inside);

    /// <summary>Forgets what was painted, so that the next measure asks for all of it.</summary>
    public static void Forget()
    {
        scene = null;
        Measured = null;
        Shown.Clear();
    }

    /// <summary>
    /// Compares the frame with the one painted before, and tells the boxes to paint again; none when all of the screen must be.
    /// </summary>
    /// <param name="host">From the screen's pixels, y down, to the canvas's.</param>
    /// <param name="overlay">What the host paints over the screen: shapes that a box cuts into, and boxes to paint again.</param>
    public static IReadOnlyList<SKRectI>? Measure(SKMatrix host, Matrix3x2 worldToCanvas, Color background, Overlay overlay)
    {
        Measured = (Clock.Frame, host);

        // The pixels whose middles are on the screen, as its clip has them. A new scene, a moving camera, a turn of the
        // phone or another language changes them all.
        var screen = SKRectI.Round(host.MapRect(SKRect.Create(Screen.Size.X, Screen.Size.Y)));
        var now = (Scenes.Active, worldToCanvas, screen, background, Localization.Language);
        var wasWhole = scene != now;
        scene = now;
        stamp++;
        Boxes.Clear();
        var entries = DrawList.Current;
        MeasureMasks(worldToCanvas, screen);
        MeasureVisuals(entries, worldToCanvas, screen);
        foreach (var box in overlay.Boxes)
            Add(box);
        if (wasWhole || !TakeInShapes(overlay.Shapes))
            return null;
        long area = 0;
        foreach (var box in Boxes)
            area += (long)box.Width * box.Height;
        return area > WholeShare * screen.Width * screen.Height ? null : Boxes;
    }

    /// <summary>Whether a visual was found changed on the screen by the last measure.</summary>
    public static bool IsChanged(Visual visual) =>
        visual.Painted.Stamp == stamp && visual.Painted.ChangedAt == stamp && !visual.Painted.Box.IsEmpty;

    /// <summary>Whether a visual lies outside the canvas's clip, as last measured.</summary>
    public static bool IsOutside(Visual visual, SKRectI clip) =>
        visual.Painted.Stamp == stamp && SKRectI.Intersect(visual.Painted.Box, clip).IsEmpty;

    /// <summary>Whether clipping to a mask, as last measured, would leave every pixel of a clip that lies within it.</summary>
    public static bool HoldsWhole(Mask mask, SKRectI clip) =>
        mask.Painted.Stamp == stamp && SKRectI.Intersect(mask.Painted.Inside, clip) == clip;

    static void MeasureMasks(Matrix3x2 worldToCanvas, SKRectI screen)
    {
        for (var number = 0; number < DrawList.MaskCount; number++)
        {
            var (mask, outerNumber) = DrawList.MaskAt(number);
            var outer = outerNumber >= 0 ? DrawList.MaskAt(outerNumber).Mask : null;
            var place = Painter.PlaceOf(mask.Window, worldToCanvas);
            var frame = Visual.FrameOf(mask.Window);
            var was = mask.Painted;
            var isChanged = was.Stamp != stamp - 1 || was.Place != place || was.Frame != frame || was.Look != mask.Repaints
                || was.Outer != outer || outer?.Painted.IsChanged == true;
            var (clip, window) = (outer?.Painted.Clip ?? screen, SKRectI.Intersect(BoxOf(place, frame), screen));
            if (!mask.IsInverted)
                clip = SKRectI.Intersect(clip, window);
            var curve = mask.Radius > 0 ? window : SKRectI.Empty;
            var isSquare = mask is { Radius: <= 0, IsInverted: false } && place is { M12: 0, M21: 0 };
            var mapped = SKRect.Intersect(ToSkia(place).MapRect(frame), new SKRect(-1e7f, -1e7f, 1e7f, 1e7f));
            var inside = isSquare ? SKRectI.Floor(mapped, inwards: true) : SKRectI.Empty;
            mask.Painted = new MaskMark(stamp, place, frame, mask.Repaints, outer, isChanged, clip, curve, inside);
        }
    }

    // The masks are those of the same list, made again before either is measured.
    static void MeasureVisuals(ReadOnlySpan<DrawList.Entry> entries, Matrix3x2 worldToCanvas, SKRectI screen)
    {
        WasShown.Clear();
        WasShown.AddRange(Shown);
        Shown.Clear();
        Earlier.Clear();
        WasBoxes.Clear();
        var (inOrder, lastEarlier) = (true, -1);
        foreach (ref readonly var entry in entries)
        {
            if (entry.Component is not Visual visual || entry.Opacity <= 0)
                continue;
            var mask = entry.Mask >= 0 ? DrawList.MaskAt(entry.Mask).Mask : null;
            var place = Painter.PlaceOf(visual.Node, worldToCanvas);
            var frame = Visual.FrameOf(visual.Node);
            var was = visual.Painted;
            var wasShown = was.Stamp == stamp - 1;
            var mark = was with { Stamp = stamp, Index = Shown.Count };
            var isSame = wasShown && was.Opacity == entry.Opacity && was.Look == visual.Repaints && was.Mask == mask
                && mask?.Painted.IsChanged != true && !visual.IsSettling;
            if (!isSame || was.Place != place || was.Frame != frame)
            {
                var covered = CoveredOf(visual, place);

                // Moved by less than would carry its copy to other pixels, it paints what it painted.
                if (isSame && covered is not null && covered == was.Copy && visual.FillAmount >= 1)
                    mark = mark with { Place = place, Frame = frame };
                else
                {
                    if (wasShown)
                        AddPlaces(visual, was.Box);
                    var clip = mask?.Painted.Clip ?? screen;
                    var box = SKRectI.Intersect(covered?.Pixels ?? BoxOf(place, ReachOf(visual)), clip);
                    MeasurePieces(visual, place, clip);
                    mark = new Mark(stamp, Shown.Count, place, frame, entry.Opacity, visual.Repaints, mask, box, stamp,
                        covered);
                    AddPlaces(visual, box);
                }
            }

            if (wasShown)
            {
                inOrder &= was.Index > lastEarlier;
                lastEarlier = was.Index;
            }

            Earlier.Add(wasShown ? was.Index : -1);
            WasBoxes.Add(was.Box);
            visual.Painted = mark;
            Shown.Add(visual);
        }

        foreach (var visual in WasShown)
        {
            if (visual.Painted.Stamp == stamp - 1)
                AddPlaces(visual, visual.Painted.Box);
        }

        if (!inOrder)
            AddReordered();
    }

    // The places of a visual painted in pieces are those of its pieces; those of another, its box.
    static void AddPlaces(Visual visual, SKRectI box)
    {
        if (visual.PaintedPieces is not { } pieces)
            Add(box);
        else
        {
            foreach (var piece in pieces)
                Add(piece);
        }
    }

    static void MeasurePieces(Visual visual, Matrix3x2 place, SKRectI clip)
    {
        Reaches.Clear();
        if (visual.IsSwept || !PiecesOf(visual) || Reaches.Count > MostPieces)
        {
            visual.PaintedPieces = null;
            return;
        }

        var pieces = visual.PaintedPieces ?? [];
        pieces.Clear();
        foreach (var reach in Reaches)
        {
            var box = SKRectI.Intersect(SKRectI.Inflate(BoxOf(place, reach), PieceFringe, PieceFringe), clip);
            if (!box.IsEmpty)
                pieces.Add(box);
        }

        visual.PaintedPieces = pieces;
    }

    static bool PiecesOf(Visual visual)
    {
        try
        {
            return visual.PiecesInto(Reaches);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
            return false;
        }
    }

    static Visual.Copy? CoveredOf(Visual visual, Matrix3x2 place)
    {
        try
        {
            return visual.CoveredPixels(ToSkia(place));
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
            return null;
        }
    }

    static SKRect ReachOf(Visual visual)
    {
        try
        {
            return visual.PaintedReach;
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
            return new SKRect(float.NegativeInfinity, float.NegativeInfinity, float.PositiveInfinity, float.PositiveInfinity);
        }
    }

    // Where the order of those shown before has changed, the longest run that kept its order is left alone and the others
    // are painted again where they were and where they are: of any two that swapped, one is among them.
    static void AddReordered()
    {
        Tails.Clear();
        var previous = new int[Earlier.Count];
        for (var i = 0; i < Earlier.Count; i++)
        {
            previous[i] = -1;
            if (Earlier[i] < 0)
                continue;
            int low = 0, high = Tails.Count;
            while (low < high)
            {
                var middle = (low + high) / 2;
                if (Earlier[Tails[middle]] < Earlier[i])
                    low = middle + 1;
                else
                    high = middle;
            }

            if (low > 0)
                previous[i] = Tails[low - 1];
            if (low == Tails.Count)
                Tails.Add(i);
            else
                Tails[low] = i;
        }

        var inRun = new bool[Earlier.Count];
        for (var i = Tails.Count > 0 ? Tails[^1] : -1; i >= 0; i = previous[i])
            inRun[i] = true;
        for (var i = 0; i < Earlier.Count; i++)
        {
            if (Earlier[i] >= 0 && !inRun[i])
            {
                Add(Shown[i].Painted.Box);
                Add(WasBoxes[i]);
            }
        }
    }

    static SKRectI BoxOf(Matrix3x2 place, SKRect reach)
    {
        if (reach.IsEmpty)
            return SKRectI.Empty;
        var mapped = ToSkia(place).MapRect(reach);
        if (!float.IsFinite(mapped.Left) || !float.IsFinite(mapped.Right) || !float.IsFinite(mapped.Top)
            || !float.IsFinite(mapped.Bottom))
            return new SKRectI(int.MinValue / 4, int.MinValue / 4, int.MaxValue / 4, int.MaxValue / 4);
        mapped.Inflate(Fringe, Fringe);
        return SKRectI.Ceiling(SKRect.Intersect(mapped, new SKRect(-1e7f, -1e7f, 1e7f, 1e7f)), outwards: true);
    }

    static void Add(SKRectI box)
    {
        if (box.IsEmpty)
            return;
        for (var i = 0; i < Boxes.Count; i++)
        {
            var joined = SKRectI.Union(Boxes[i], box);
            if (AreaOf(joined) <= AreaOf(Boxes[i]) + AreaOf(box) + BoxCost)
            {
                Boxes.RemoveAt(i);
                Add(joined);
                return;
            }
        }

        Boxes.Add(box);
    }

    // A box that cuts into a shape, a mask's round corners or a shape of the host's, grows to take in all of it; the boxes are
    // then joined until few are left, which may cut into more. False when that does not settle soon, as where shapes overlap
    // in a chain across the screen.
    static bool TakeInShapes(IReadOnlyList<SKRectI> overlays)
    {
        for (var round = 0; round < 8; round++)
        {
            Join();
            var isGrown = false;
            foreach (var visual in Shown)
            {
                // What has changed may be drawn from its outlines this time, however it was drawn the last, unless it is
                // known to be copied.
                var isCutCleanly = visual.Painted.ChangedAt != stamp ? visual.IsCutCleanly : visual.Painted.IsCopy;
                if (isCutCleanly && !visual.IsSwept)
                {
                    if (visual.HasSoftSides)
                        isGrown |= TakeInSlivers(visual.Painted.Box);
                    continue;
                }

                if (visual.PaintedPieces is not { } pieces)
                    isGrown |= TakeIn(visual.Painted.Box);
                else
                {
                    foreach (var piece in pieces)
                        isGrown |= TakeIn(piece);
                }
            }

            for (var number = 0; number < DrawList.MaskCount; number++)
                isGrown |= TakeIn(DrawList.MaskAt(number).Mask.Painted.Curve);
            foreach (var overlay in overlays)
                isGrown |= TakeIn(overlay);
            if (!isGrown)
                return true;
            Spare.Clear();
            Spare.AddRange(Boxes);
            Boxes.Clear();
            foreach (var box in Spare)
                Add(box);
        }

        return false;
    }

    static bool TakeIn(SKRectI shape)
    {
        if (shape.IsEmpty)
            return false;
        var isGrown = false;
        for (var i = 0; i < Boxes.Count; i++)
        {
            var cut = SKRectI.Intersect(Boxes[i], shape);
            if (!cut.IsEmpty && cut != shape)
            {
                Boxes[i] = SKRectI.Union(Boxes[i], shape);
                isGrown = true;
            }
        }

        return isGrown;
    }

    // A side on the screen's edge is no side of the shape's own, which may go on beyond it.
    static bool TakeInSlivers(SKRectI shape)
    {
        if (shape.IsEmpty || scene is not { Screen: var screen })
            return false;
        var isGrown = false;
        for (var i = 0; i < Boxes.Count; i++)
        {
            var (box, cut) = (Boxes[i], SKRectI.Intersect(Boxes[i], shape));
            if (cut.IsEmpty)
                continue;
            var atSide = (cut.Left == shape.Left && shape.Left > screen.Left)
                || (cut.Right == shape.Right && shape.Right < screen.Right);
            if (atSide && cut.Width < Sliver && cut.Width < shape.Width)
                (box.Left, box.Right) = (Math.Min(box.Left, shape.Left), Math.Max(box.Right, shape.Right));
            var atEnd = (cut.Top == shape.Top && shape.Top > screen.Top)
                || (cut.Bottom == shape.Bottom && shape.Bottom < screen.Bottom);
            if (atEnd && cut.Height < Sliver && cut.Height < shape.Height)
                (box.Top, box.Bottom) = (Math.Min(box.Top, shape.Top), Math.Max(box.Bottom, shape.Bottom));
            if (box != Boxes[i])
                (Boxes[i], isGrown) = (box, true);
        }

        return isGrown;
    }

    // The two whose joining adds the fewest pixels are joined, until few enough are left.
    static void Join()
    {
        while (Boxes.Count > MostBoxes)
        {
            var (best, first, second) = (long.MaxValue, 0, 1);
            for (var i = 0; i < Boxes.Count; i++)
            {
                for (var j = i + 1; j < Boxes.Count; j++)
                {
                    var added = AreaOf(SKRectI.Union(Boxes[i], Boxes[j])) - AreaOf(Boxes[i]) - AreaOf(Boxes[j]);
                    if (added < best)
                        (best, first, second) = (added, i, j);
                }
            }

            var joined = SKRectI.Union(Boxes[first], Boxes[second]);
            Boxes.RemoveAt(second);
            Boxes.RemoveAt(first);
            Add(joined);
        }
    }

    static long AreaOf(SKRectI box) => (long)box.Width * box.Height;

    static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
