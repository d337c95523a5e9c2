using System.Text;
using SkiaSharp;

namespace Quovanel.Engine;

/// <summary>One character of a text with its tags applied.</summary>
/// <param name="Scale">Its size as a share of the text's font size.</param>
/// <param name="Advance">Its width, in font sizes.</param>
readonly record struct Glyph(Rune Character, SKFont Font, ushort Id, float Scale, float Advance, Color? Color)
{
    const int NoBreakSpace = 0xA0, ZeroWidthSpace = 0x200B;

    /// <summary>A space where a line may end.</summary>
    public bool IsSpace => Character.Value == ZeroWidthSpace || (Rune.IsWhiteSpace(Character) && Character.Value != NoBreakSpace);

    public bool IsBlank => IsSpace || Character.Value == NoBreakSpace;

    public bool IsMissing => Id == 0 && !IsBlank;

    public static Glyph Of(Rune character, bool bold, float scale, Color? color, string language)
    {
        var own = Fonts.Own(bold);
        if (character.Value is '\n' or ZeroWidthSpace)
            return new Glyph(character, own, 0, scale, 0, color);

        var font = Fonts.Find(character, bold, language) ?? own;
        var id = font.GetGlyph(character.Value);
        return new Glyph(character, font, id, scale, font.MeasureText([id]) * scale / Fonts.Em, color);
    }

    /// <summary>The empty part of a full-width punctuation mark's square, which does not count at the end of a line.</summary>
    public float MeasureEmptyTail() =>
        Scripts.IsEastAsian(Character) && Rune.IsPunctuation(Character) ? Math.Max(0, Advance - MeasureInk().Right) : 0;

    /// <summary>What it covers when its baseline starts at the origin, in font sizes, y down.</summary>
    public SKRect MeasureInk()
    {
        using var outline = IsBlank ? null : Font.GetGlyphPath(Id);
        return SKMatrix.CreateScale(Scale / Fonts.Em, Scale / Fonts.Em).MapRect(outline?.TightBounds ?? SKRect.Empty);
    }
}
