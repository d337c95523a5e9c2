using SkiaSharp;

namespace Quovanel.Engine;

/// <summary>Shows, and lets fingers touch, only the part of a node and its descendants that is inside a window.</summary>
public sealed class Mask : Component
{
    /// <summary>The node whose rectangle is the window; the mask's own unless set.</summary>
    public Node Window { get => field ?? Node; set => Change(ref field, value); }

    /// <summary>Rounds the window's corners; half of a square's side makes a disc.</summary>
    public float Radius { get; set => Change(ref field, value); }

    /// <summary>Shows what is outside the window instead.</summary>
    public bool IsInverted { get; set => Change(ref field, value); }

    /// <summary>Where the window was last painted, for <see cref="Damage"/>.</summary>
    internal Damage.MaskMark Painted;

    internal bool Shows(Vector2 world) => IsInverted != Visual.IsInRoundedRect(Window, Radius, world);

    /// <summary>Clips a canvas that stands in the window's own space.</summary>
    internal void Clip(SKCanvas canvas)
    {
        using var shape = new SKRoundRect(Visual.FrameOf(Window), Radius);
        canvas.ClipRoundRect(shape, IsInverted ? SKClipOperation.Difference : SKClipOperation.Intersect, Radius > 0);
    }
}
