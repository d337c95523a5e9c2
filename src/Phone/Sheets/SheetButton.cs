/*
 * Paints a sheet's button as a slab that sinks when pressed.
 */
using SkiaSharp;

namespace Quovanel.Phone;

sealed record SheetButton(SKRect Area, string Term, SKColor Color, Action Click)
{
    const float Thickness = 14;

    public void Paint(Pen pen, bool isPressed)
    {
        // Pressed, the face drops by 11 and its edge shrinks from 14 to 3, so the bottom stays in
        // place.
        float sunk = isPressed ? Thickness - 3 : 0;
        var face = SKRect.Create(Area.Left, Area.Top + sunk, Area.Width, Area.Height - Thickness);
        pen.Slab(face, Color, radius: 42, Thickness - sunk);
        pen.Words(Term, SKRect.Inflate(face, -28, -10), new TextStyle(0.39f * Area.Height) { Wrap = false }, Palette.Ink);
    }
}
