using System.Globalization;

namespace Morlo;

/// <summary>The texts of numbers, each below ten thousand made only once, for labels that change every frame.</summary>
[Lasting]
public static class IntToStringStatic
{
    static readonly string?[] s_stringList = new string?[10_000];

    public static string GetString(int number) =>
        number >= 0 && number < s_stringList.Length ? s_stringList[number] ??= Format(number) : Format(number);

    static string Format(int number) => number.ToString(CultureInfo.InvariantCulture);
}
