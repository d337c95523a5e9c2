using System.Globalization;

namespace Morlo;

/// <summary>The texts of numbers below ten thousand, made once, for labels that change every frame.</summary>
[Lasting]
public static class IntToStringStatic
{
    const int k_count = 10_000;

    static string[]? s_stringList;

    /// <summary>Made at start-up, so that the first label of a level does not pay for it.</summary>
    public static void Load() => s_stringList ??= [.. Enumerable.Range(0, k_count).Select(Format)];

    // A negative number gets a new text like a large one, rather than an index out of range.
    public static string GetString(int number)
    {
        Load();
        return number is >= 0 and < k_count ? s_stringList![number] : Format(number);
    }

    static string Format(int number) => number.ToString(CultureInfo.InvariantCulture);
}
