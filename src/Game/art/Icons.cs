/*
 * Loads the glyph pictures from SVG files under art/icons and keeps them in static readonly
 * fields, so callers share one Picture per glyph instead of loading their own. The runtime fills
 * the fields together, no later than the first read of one of them, so the first glyph asked for
 * brings in the rest. An exception from a single load would surface as a
 * TypeInitializationException and leave the whole class unusable, so a file and its path must
 * change together.
 */
namespace Morlo;

/// <summary>Glyphs for buttons, and the marks of right and wrong.</summary>
public static class Icons
{
    /// <summary>
    /// The path is a plain string that the compiler does not check, so renaming the svg means
    /// editing this line too. A new glyph needs its file in art/icons and a field here.
    /// </summary>
    public static readonly Picture Arrow = Art.Load("art/icons/arrow.svg");
    public static readonly Picture Back = Art.Load("art/icons/back.svg");
    public static readonly Picture Bulb = Art.Load("art/icons/bulb.svg");
    public static readonly Picture Burst = Art.Load("art/icons/burst.svg");
    public static readonly Picture Calendar = Art.Load("art/icons/calendar.svg");
    public static readonly Picture Check = Art.Load("art/icons/check.svg");
    public static readonly Picture Clock = Art.Load("art/icons/clock.svg");
    public static readonly Picture Close = Art.Load("art/icons/close.svg");
    public static readonly Picture Crown = Art.Load("art/icons/crown.svg");
    public static readonly Picture Games = Art.Load("art/icons/games.svg");
    public static readonly Picture Gift = Art.Load("art/icons/gift.svg");
    public static readonly Picture Heart = Art.Load("art/icons/heart.svg");
    public static readonly Picture Home = Art.Load("art/icons/home.svg");
    public static readonly Picture Language = Art.Load("art/icons/language.svg");
    public static readonly Picture Lock = Art.Load("art/icons/lock.svg");
    public static readonly Picture Mail = Art.Load("art/icons/mail.svg");
    public static readonly Picture Map = Art.Load("art/icons/map.svg");
    /// <summary>
    /// A field name of two words becomes lower case with a hyphen in the file name: MarkRight reads
    /// mark-right.svg.
    /// </summary>
    public static readonly Picture MarkRight = Art.Load("art/icons/mark-right.svg");
    public static readonly Picture MarkWrong = Art.Load("art/icons/mark-wrong.svg");
    public static readonly Picture Minus = Art.Load("art/icons/minus.svg");
    public static readonly Picture Music = Art.Load("art/icons/music.svg");
    public static readonly Picture Next = Art.Load("art/icons/next.svg");
    public static readonly Picture Pause = Art.Load("art/icons/pause.svg");
    public static readonly Picture Play = Art.Load("art/icons/play.svg");
    public static readonly Picture Plus = Art.Load("art/icons/plus.svg");
    public static readonly Picture Rate = Art.Load("art/icons/rate.svg");
    public static readonly Picture Restart = Art.Load("art/icons/restart.svg");
    public static readonly Picture Settings = Art.Load("art/icons/settings.svg");
    public static readonly Picture Share = Art.Load("art/icons/share.svg");
    public static readonly Picture Skip = Art.Load("art/icons/skip.svg");
    public static readonly Picture Sound = Art.Load("art/icons/sound.svg");
    public static readonly Picture Sparkle = Art.Load("art/icons/sparkle.svg");
    public static readonly Picture Star = Art.Load("art/icons/star.svg");
    public static readonly Picture Trophy = Art.Load("art/icons/trophy.svg");
    public static readonly Picture Vibration = Art.Load("art/icons/vibration.svg");
    public static readonly Picture Video = Art.Load("art/icons/video.svg");
}
