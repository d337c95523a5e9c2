using System.Text.Json;

namespace Quovanel.Engine;

/// <summary>The game's words by term, in the language that the player has chosen.</summary>
public static class Localization
{
    public const string English = "en";

    const string PreferenceKey = "Language";

    [Lasting] static readonly string[] languages = [English, "zh-CN", "zh-TW", "ja", "ko", "ru"];

    // A term's words stand in the order of the languages.
    static readonly Dictionary<string, string?[]> terms = [];
    static int current;

    public static event Action? Changed;

    public static IReadOnlyList<string> Languages => languages;

    public static IEnumerable<string> Terms => terms.Keys;

    /// <summary>One of <see cref="Languages"/>; remembered across launches.</summary>
    public static string Language
    {
        get => languages[current];
        set
        {
            var chosen = IndexOf(value);
            Preferences.SetString(PreferenceKey, value);
            if (chosen == current)
                return;

            current = chosen;
            Changes.Note();
            Changed?.Invoke();
        }
    }

    /// <summary>The term's words in the current language, else in English, else null.</summary>
    public static string? Find(string term) => terms.TryGetValue(term, out var words) ? words[current] ?? words[0] : null;

    /// <summary>The term's words in the given language, with no fallback.</summary>
    public static string? Find(string term, string language) => terms.GetValueOrDefault(term)?[IndexOf(language)];

    /// <summary>The term's words in the current language, else in English, else the term itself.</summary>
    public static string Get(string term) => Find(term) ?? term;

    public static IEnumerable<string> TermsLacking(string language) => Terms.Where(term => Find(term, language) == null);

    /// <summary>Adds terms from <c>{ "Term": { "en": "…", "ja": "…" } }</c>, each name behind the prefix.</summary>
    public static void AddTable(string json, string prefix = "")
    {
        using var document = JsonDocument.Parse(json);
        var table = document.RootElement.EnumerateObject().Select(term => (term.Name, Words: ReadWords(term.Value))).ToList();
        foreach (var (name, words) in table)
            terms[prefix + name] = words;
    }

    /// <summary>The language nearest to a tag such as "ru_RU.UTF-8" or "zh-Hant-HK"; English when none is near.</summary>
    public static string Nearest(string tag)
    {
        var parts = tag.ToLowerInvariant().Split('-', '_', '.', '@');
        if (parts[0] != "zh")
            return languages.Contains(parts[0]) ? parts[0] : English;

        var isTraditional = !parts.Contains("hans") && parts.Any(part => part is "hant" or "tw" or "hk" or "mo");
        return isTraditional ? "zh-TW" : "zh-CN";
    }

    internal static void Open(string deviceLanguage)
    {
        string[] wishes = [Preferences.GetString(PreferenceKey), Nearest(deviceLanguage), English];
        current = IndexOf(wishes.First(wish => languages.Contains(wish) && Fonts.CanShow(wish)));
    }

    static string?[] ReadWords(JsonElement term)
    {
        var words = new string?[languages.Length];
        foreach (var entry in term.EnumerateObject())
            words[IndexOf(entry.Name)] = entry.Value.GetString();
        return words;
    }

    static int IndexOf(string language) => Array.IndexOf(languages, language) is >= 0 and var index
        ? index
        : throw new ArgumentException($"The game has no language \"{language}\".", nameof(language));
}
