using System.Text;

namespace Quovanel.Engine;

/// <summary>Which writing system a character belongs to.</summary>
static class Scripts
{
    public static bool IsHiragana(Rune character) => character.Value is >= 0x3041 and <= 0x309F;

    public static bool IsKana(Rune character) => character.Value is >= 0x3041 and <= 0x30FF;

    public static bool IsHangul(Rune character) => character.Value is (>= 0xAC00 and <= 0xD7AF) or (>= 0x3130 and <= 0x318F);

    /// <summary>Chinese and Japanese characters and their full-width punctuation: written without spaces.</summary>
    public static bool IsEastAsian(Rune character) => !IsHangul(character)
        && character.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF)
            or (>= 0x20000 and <= 0x3FFFF);
}
