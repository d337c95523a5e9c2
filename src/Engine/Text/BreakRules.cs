using System.Text;

namespace Quovanel.Engine;

/// <summary>Where a line may end, and how much each such place disturbs the reader.</summary>
static class BreakRules
{
    const string SentenceEnds = ".!?…。！？";
    const string Pauses = ",:;，、：；";
    const string NeverFirst = SentenceEnds + Pauses + ")]}%”’»）］｝」』】〉》〕％．・·～〜—" + "ー々んンぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    const string NeverLast = "([{“‘«（［｛「『【〈《〔";

    const float AfterSentence = 0, AfterPause = 0.12f, BetweenWords = 0.35f, WithinPhrase = 0.8f;

    /// <summary>The cost of starting a line with the glyph at the index, or null where no line may start.</summary>
    public static float? CostBefore(ReadOnlySpan<Glyph> glyphs, int index)
    {
        var lastInk = index - 1;
        while (lastInk >= 0 && glyphs[lastInk].IsSpace)
            lastInk--;
        if (lastInk < 0 || glyphs[index].IsSpace)
            return null;

        var (before, after) = (glyphs[lastInk].Character, glyphs[index].Character);
        if (IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return null;

        var isAtSpace = lastInk < index - 1;
        var isAfterHyphen = before.Value == '-' && lastInk > 0 && Rune.IsLetter(glyphs[lastInk - 1].Character);
        if (!isAtSpace && !isAfterHyphen && !Scripts.IsEastAsian(before) && !Scripts.IsEastAsian(after))
            return null;
        if (!isAtSpace && Rune.IsDigit(before))
            return null; // A number stays with its counter word.

        if (IsIn(SentenceEnds, before))
            return AfterSentence;
        if (IsIn(Pauses, before))
            return AfterPause;
        var isAfterParticle = IsIn("はが", before) && lastInk > 0 && !Scripts.IsHiragana(glyphs[lastInk - 1].Character);
        return isAtSpace || isAfterParticle || EndsPhrase(before, after) ? BetweenWords : WithinPhrase;
    }

    /// <summary>Japanese phrases mostly end in hiragana, always so at "を"; Chinese ones often end in a particle.</summary>
    static bool EndsPhrase(Rune before, Rune after) =>
        IsIn("を的了", before) || (Scripts.IsHiragana(before) && !IsIn("おご", before) && !Scripts.IsHiragana(after));

    static bool IsIn(string set, Rune character) => character.IsBmp && set.Contains((char)character.Value);
}
