using SkiaSharp;

namespace Quovanel.Engine;

/// <summary>Something drawn in its node's rectangle.</summary>
public abstract class Visual : Component, ITouchable
{
    /// <summary>The colour of a shape or a text; the tint of a picture.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Whether a finger stops here. Scenery lets it through.</summary>
    public bool CatchesTouches { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => Change(ref field, value); } = 1;

    public FillDirection FillDirection { get; set => Change(ref field, value); }

    /// <summary>The node's rectangle as <see cref="Paint"/> sees it.</summary>
    protected SKRect Frame => FrameOf(Node);

    /// <summary>
    /// Where <see cref="Paint"/> may draw, in the same space: the node's rectangle unless a visual reaches beyond it.
    /// Too small a reach leaves old pixels behind when the visual moves.
    /// </summary>
    protected internal virtual SKRect Reach => Frame;

    /// <summary>
    /// The pixels that painting it under the matrix would cover, when that is known exactly, as for a bitmap that is held
    /// and would be copied: only those that are not clear. None when only <see cref="Reach"/> can tell.
    /// </summary>
    internal virtual Copy? CoveredPixels(SKMatrix m) => null;

    /// <summary>
    /// For a visual of many small things drawn apart, as a shower of confetti: the reach of each, in the same space as
    /// <see cref="Reach"/>, which takes them all in. Each is traced by itself, so what is painted again need take in only
    /// those it cuts, and not all that lies between them. False when it is drawn as one.
    /// </summary>
    protected internal virtual bool PiecesInto(List<SKRect> reaches) => false;

    /// <summary>
    /// Whether the pixels it gives inside a clip are those it gives unclipped, as for a copied bitmap. A shape's soft edges
    /// are traced a little differently where a clip cuts it, so a box to paint again must take in all of such a visual.
    /// </summary>
    protected internal virtual bool IsCutCleanly => false;

    /// <summary>
    /// Of one cut cleanly: whether its sides are soft, as an upright rectangle's are on fractions of a pixel. They come out
    /// a shade different when a clip holds only a sliver of it along a side.
    /// </summary>
    internal virtual bool HasSoftSides => false;

    /// <summary>Whether the picture will change of itself in a coming frame, though nothing was set.</summary>
    internal virtual bool IsSettling => false;

    /// <summary>Where and how it was last painted, for <see cref="Damage"/>.</summary>
    internal Damage.Mark Painted;

    /// <summary>Where each of its pieces was last painted, when it was painted in pieces, for <see cref="Damage"/>.</summary>
    internal List<SKRectI>? PaintedPieces;

    /// <summary>
    /// A copy of pixels, and what they were copied from: the same source copied to the same pixels, at the same opacity and
    /// under the same clip, paints them alike, however little its node has moved since.
    /// </summary>
    internal readonly record struct Copy(SKRectI Pixels, object Source);

    public virtual bool Catches(Vector2 world) => CatchesTouches && Node.Contains(world);

    internal static SKRect FrameOf(Node node)
    {
        var rect = node.Rect;
        return new SKRect(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);
    }

    internal static bool IsInRoundedRect(Node node, float radius, Vector2 world)
    {
        if (!node.Contains(world))
            return false;
        radius = Math.Min(radius, Math.Min(node.Size.X, node.Size.Y) / 2);
        var point = node.ToLocal(world);
        return radius <= 0 || Vector2.Distance(point, node.Rect.Grown(-radius).Clamp(point)) <= radius;
    }

    internal void Draw(SKCanvas canvas, float opacity)
    {
        if (FillAmount <= 0)
            return;
        if (FillAmount < 1)
            ClipToFill(canvas);
        Paint(canvas, opacity);
    }

    /// <summary>
    /// Draws in the node's own units, from its pivot, with y down as Skia has it. The canvas is restored afterwards.
    /// </summary>
    /// <param name="opacity">That of the node and its ancestors, which the colour's own is to be multiplied by.</param>
    protected abstract void Paint(SKCanvas canvas, float opacity);

    /// <summary>What <see cref="Reach"/> says, and the whole circle that a partly filled clock face is cut from.</summary>
    internal SKRect PaintedReach
    {
        get
        {
            var reach = Reach;
            if (IsSwept)
                reach.Union(Sweep);
            return reach;
        }
    }

    /// <summary>Partly filled like a clock face, whose hand is traced with soft edges.</summary>
    internal bool IsSwept => FillAmount < 1 && FillDirection == FillDirection.Clockwise;

    // A little beyond the corners of the frame.
    SKRect Sweep
    {
        get
        {
            var frame = Frame;
            var radius = 0.51f * float.Hypot(frame.Width, frame.Height);
            return new SKRect(frame.MidX - radius, frame.MidY - radius, frame.MidX + radius, frame.MidY + radius);
        }
    }

    void ClipToFill(SKCanvas canvas)
    {
        var frame = Frame;
        switch (FillDirection)
        {
            case FillDirection.Rightwards: frame.Right = frame.Left + frame.Width * FillAmount; break;
            case FillDirection.Upwards: frame.Top = frame.Bottom - frame.Height * FillAmount; break;
            case FillDirection.Downwards: frame.Bottom = frame.Top + frame.Height * FillAmount; break;
            default:
                using (var builder = new SKPathBuilder())
                {
                    builder.MoveTo(frame.MidX, frame.MidY);
                    builder.ArcTo(Sweep, -90, 360 * FillAmount, forceMoveTo: false);
                    using var wedge = builder.Detach();
                    canvas.ClipPath(wedge, antialias: true);
                }

                return;
        }

        canvas.ClipRect(frame);
    }
}
