using SkiaSharp;

namespace Quovanel.Engine;

/// <summary>
/// What a host paints over the screen, in the pixels of its canvas, for a measure of what changed to take in with the
/// screen's own: its shapes, traced a little differently where a clip cuts them, and boxes of its own to paint again.
/// </summary>
public sealed record Overlay(IReadOnlyList<SKRectI> Shapes, IReadOnlyList<SKRectI> Boxes)
{
    public static readonly Overlay None = new([], []);
}
