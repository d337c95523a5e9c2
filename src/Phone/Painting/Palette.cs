/*
 * Holds the opaque colours that the phone's painting draws from, and the rule that darkens one for
 * a slab's edge.
 */
using SkiaSharp;

namespace Quovanel.Phone;

static class Palette
{
    public static SKColor Ink => new(0xff3d2c29);

    public static SKColor Desk => new(0xff2e211f);

    public static SKColor Spotlight => new(0xff4d3935);

    public static SKColor KeyCap => new(0xff5d4843);

    public static SKColor FadedInk => new(0xff86705c);

    public static SKColor Paper => new(0xfffff8ea);

    public static SKColor Sand => new(0xfff1e4cb);

    public static SKColor White => new(0xffffffff);

    public static SKColor Yellow => new(0xffffc93c);

    public static SKColor Green => new(0xff6cc070);

    public static SKColor Sky => new(0xff8fd3f4);

    public static SKColor Coral => new(0xffe8554e);

    /// <summary>
    /// Blue loses most and red least, so a shade turns warmer as it darkens: White gives 226, 206,
    /// 178.
    /// </summary>
    public static SKColor Shade(SKColor color) =>
        new((byte)(color.Red * 0.89), (byte)(color.Green * 0.81), (byte)(color.Blue * 0.7));
}
