/*
 * Keeps the values in memory as tagged text and stores them as one flat JSON object. Open comes
 * first: it drops whatever was set before and loads the file, and until then Save writes nothing.
 * Setters only mark a change; Save is what hands the text to the SafeFile.
 */
using System.Globalization;
using System.Text.Json;

namespace Quovanel.Engine;

/// <summary>Small values kept across launches. A key holds one value; read as another kind, it gives the default.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    // Each value is its text behind a letter that tells its kind: "i12", "f0.5", "sja".
    const char IntKind = 'i', FloatKind = 'f', StringKind = 's';

    static readonly Dictionary<string, string> values = [];
    static SafeFile? file;
    static bool isDirty;

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Find(key, IntKind), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(Find(key, FloatKind), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static string GetString(string key, string fallback = "") => Find(key, StringKind) ?? fallback;

    public static void SetInt(string key, int value) => Set(key, IntKind, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The invariant culture keeps 0.5 as "f0.5" where the system's language would write a decimal
    /// comma.
    /// </summary>
    public static void SetFloat(string key, float value) => Set(key, FloatKind, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string value) => Set(key, StringKind, value);

    /// <summary>Writes the file if anything has changed. After a failure the next call tries again.</summary>
    public static void Save()
    {
        if (isDirty && file != null)
            isDirty = !file.Write(Format(values));
    }

    internal static void Open(string folder)
    {
        // Parse is also the test of soundness, so whatever Read returns is sure to parse again
        // below.
        file = new SafeFile(Path.Combine(folder, FileName), contents => Parse(contents) != null);
        isDirty = false;
        values.Clear();
        if (file.Read() is not { } saved)
            return;

        foreach (var (key, value) in Parse(saved)!)
            values[key] = value;
    }

    /// <summary>
    /// Taking value[0] needs a text that is never empty: Set puts the letter in front and Parse
    /// refuses entries without one. "i12" read as an int gives "12", as a float null.
    /// </summary>
    static string? Find(string key, char kind) => values.TryGetValue(key, out var value) && value[0] == kind ? value[1..] : null;

    static void Set(string key, char kind, string text)
    {
        // Setting an equal value leaves the file alone, but "i12" becoming "f12" counts as a
        // change, since Find gives null for the other kind.
        isDirty |= Find(key, kind) != text;
        values[key] = kind + text;
    }

    static byte[] Format(Dictionary<string, string> entries)
    {
        using var stream = new MemoryStream();
        // The writer must be disposed before the stream is read, as that flushes its last bytes.
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in entries)
                writer.WriteString(key, value);
            writer.WriteEndObject();
        }
        return stream.ToArray();
    }

    /// <summary>
    /// One bad entry refuses the whole file, so that SafeFile turns to its backup.
    /// </summary>
    static Dictionary<string, string>? Parse(byte[] contents)
    {
        try
        {
            using var document = JsonDocument.Parse(contents);
            var entries = new Dictionary<string, string>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.GetString() is not ([IntKind or FloatKind or StringKind, ..] and var value))
                    return null;
                entries[entry.Name] = value;
            }
            return entries;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            // Broken JSON, a root that is no object or a value such as a number ends here, because
            // SafeFile's test must not throw.
            return null;
        }
    }
}
