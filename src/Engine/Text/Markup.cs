/*
 * Turns tagged text into the glyphs that TextLayout lays out. Read walks the string once and
 * offers each stretch from '<' to the next '>' to Apply, which updates the bold depth and the
 * stacks of scales and colours. Every other character becomes a Glyph carrying the state at that
 * point. An instance serves a single Read, so unclosed tags end with the text.
 */
using System.Globalization;
using System.Text;

namespace Quovanel.Engine;

/// <summary>Reads the bold, size and colour tags. Whatever is not one of them, such as "3 &lt; 5", is shown as written.</summary>
sealed class Markup
{
    /// <summary>
    /// Shares of the font size; the innermost replaces the outer ones instead of multiplying them.
    /// </summary>
    readonly Stack<float> scales = new();
    readonly Stack<Color> colors = new();
    readonly float fontSize;
    int boldDepth;

    Markup(float fontSize) => this.fontSize = fontSize;

    public static Glyph[] Read(string text, TextStyle style)
    {
        var markup = new Markup(style.FontSize);
        var language = style.Language ?? Localization.Language;
        var glyphs = new List<Glyph>(text.Length);
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            // When Apply refuses, only the '<' is shown and reading resumes behind it, so in "3 <
            // 5 <b>" the later tag still works.
            if (rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && markup.Apply(rest[1..end]))
            {
                rest = rest[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(rest, out var character, out var length);
            rest = rest[length..];
            // Line ends stay because LineBreaker cuts paragraphs at them; "\r\n" thus counts as
            // one.
            if (character.Value != '\n' && Rune.IsControl(character))
                continue;

            var scale = markup.scales.TryPeek(out var tagged) ? tagged : 1;
            Color? color = markup.colors.Count > 0 ? markup.colors.Peek() : null;
            glyphs.Add(Glyph.Of(character, style.Bold || markup.boldDepth > 0, scale, color, language));
        }
        return [.. glyphs];
    }

    bool Apply(ReadOnlySpan<char> tag)
    {
        // A closing tag with nothing open is still swallowed, and leaves the state unchanged.
        if (tag is "b")
            boldDepth++;
        else if (tag is "/b")
            boldDepth = Math.Max(0, boldDepth - 1);
        else if (tag is "/size")
            scales.TryPop(out _);
        else if (tag is "/color")
            colors.TryPop(out _);
        else if (tag.StartsWith("size=") && ReadScale(tag["size=".Length..]) is > 0 and < float.PositiveInfinity and var scale)
            scales.Push(scale);
        else if (tag.StartsWith("color=#") && ReadColor(tag["color=#".Length..]) is { } color)
            colors.Push(color);
        else
            return false;
        return true;
    }

    /// <summary>"40" is a size, "+8" and "-8" are added to the font size, "80%" is a share of it; 0 for anything else.</summary>
    float ReadScale(ReadOnlySpan<char> value)
    {
        if (!float.TryParse(value.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            return 0;
        // At font size 40, "+8" gives 1.2 and "20" gives 0.5; the percent sign is tested first, so
        // "+80%" is 0.8.
        return value switch
        {
            [.., '%'] => number / 100,
            ['+' or '-', ..] => 1 + number / fontSize,
            _ => number / fontSize,
        };
    }

    static Color? ReadColor(ReadOnlySpan<char> digits)
    {
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
            return null;
        // The last two of eight digits are alpha: "ff000080" is ff0000 at 128/255.
        return digits.Length == 6 ? Color.Hex(value) : Color.Hex(value >> 8).WithAlpha((value & 255) / 255f);
    }
}
