/*
 * Names the colours that scenes share, so a tint changed here changes wherever its field is read.
 * Shaded multiplies red, green and blue by 0.89, 0.82 and 0.72 and keeps alpha; blue loses the
 * most, so the result is warmer as well as darker. White becomes (0.89, 0.82, 0.72).
 */
namespace Morlo;

public static class Palette
{
    /// <summary>
    /// Hex takes red, green and blue as two hex digits apiece: 0x3d2c29 is red 61, green 44 and
    /// blue 41 out of 255.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x3d2c29);
    public static readonly Color Cream = Color.Hex(0xfff8ea);
    public static readonly Color White = Color.White;
    public static readonly Color Red = Color.Hex(0xe8554e);
    public static readonly Color Orange = Color.Hex(0xf58a2c);
    public static readonly Color Yellow = Color.Hex(0xffc93c);
    public static readonly Color Green = Color.Hex(0x6cc070);
    public static readonly Color Blue = Color.Hex(0x4d9de0);
    public static readonly Color Navy = Color.Hex(0x3a6ea5);
    public static readonly Color Purple = Color.Hex(0x9b72cf);
    public static readonly Color Pink = Color.Hex(0xf9b4c0);
    public static readonly Color Skin = Color.Hex(0xffd2a8);
    public static readonly Color Brown = Color.Hex(0xa06a48);
    public static readonly Color Grey = Color.Hex(0xb9c2c9);
    public static readonly Color Sky = Color.Hex(0xd8f0fa);
    public static readonly Color Sand = Color.Hex(0xf1e4cb);

    /// <summary>Words that matter less than their neighbours.</summary>
    public static readonly Color FadedInk = Color.Hex(0xa08670);

    /// <summary>The same colour on the side away from the light.</summary>
    public static Color Shaded(this Color color) => new(color.R * 0.89f, color.G * 0.82f, color.B * 0.72f, color.A);
}
