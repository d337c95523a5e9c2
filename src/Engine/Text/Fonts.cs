using System.Text;
using SkiaSharp;

namespace Quovanel.Engine;

/// <summary>Finds a font for each character: the game's own for Latin and Cyrillic, the system's for the rest.</summary>
public static class Fonts
{
    /// <summary>Every font is measured at this size and scaled when drawn, so that tiny world units lose no precision.</summary>
    internal const float Em = 100;

    [Lasting] static readonly SKFont ownBold = LoadOwn("fonts/bold.ttf");
    [Lasting] static readonly SKFont ownRegular = LoadOwn("fonts/regular.ttf");
    [Lasting] static readonly Dictionary<(int Character, bool Bold, string Language), SKFont?> matches = [];

    /// <summary>Makes the game behave as on a machine that has no fonts of its own.</summary>
    public static bool IgnoreSystemFonts { get; set; }

    public static bool CanShow(string language) =>
        SampleOf(language).EnumerateRunes().All(character => Find(character, bold: true, language) != null);

    internal static SKFont Own(bool bold) => bold ? ownBold : ownRegular;

    /// <summary>Null when no font on this machine has the character.</summary>
    internal static SKFont? Find(Rune character, bool bold, string language)
    {
        if (Own(bold).ContainsGlyph(character.Value))
            return Own(bold);
        if (IgnoreSystemFonts)
            return null;

        // Asking the system is slow, and one font should serve a whole sentence: try the language's usual font first.
        if (Scripts.IsEastAsian(character) || Scripts.IsHangul(character))
        {
            if (SampleOf(language) == "")
                language = Scripts.IsHangul(character) ? "ko" : Scripts.IsKana(character) ? "ja" : "zh-CN";
            if (Match(SampleOf(language)[0], bold, language) is { } usual && usual.ContainsGlyph(character.Value))
                return usual;
        }
        return Match(character.Value, bold, language);
    }

    internal static SKFont Create(SKTypeface typeface, float size, bool embolden) => new(typeface, size)
    {
        Embolden = embolden,
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
    };

    /// <summary>Characters that only a font made for the language has.</summary>
    static string SampleOf(string language) => language switch
    {
        "zh-CN" => "这简",
        "zh-TW" => "這體",
        "ja" => "あ語",
        "ko" => "한글",
        _ => "",
    };

    static SKFont? Match(int character, bool bold, string language)
    {
        if (matches.TryGetValue((character, bold, language), out var font))
            return font;

        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        if (SKFontManager.Default.MatchCharacter("sans-serif", style, [language], character) is { } typeface)
            font = Create(typeface, Em, embolden: bold && !typeface.IsBold);
        return matches[(character, bold, language)] = font;
    }

    static SKFont LoadOwn(string resource)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(resource)!;
        using var data = SKData.Create(stream);
        return Create(SKTypeface.FromData(data), Em, embolden: false);
    }
}
