using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Morlo;

/// <summary>A typed key/value store kept in one JSON file. The type of the default picks the slot that is read.</summary>
public sealed class DataSave2
{
    [Lasting]
    static readonly JsonSerializerOptions s_format = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly OrderedDictionary<string, DataToStore> m_map = [];
    int m_version;

    public bool m_isDirty { get; private set; } = true;

    /// <summary>Empty: the store is never written.</summary>
    public string m_saveFilePath { get; private set; } = "";

    public static DataSave2 Create(string fileName) => new() { m_saveFilePath = GetSavedPath(fileName) };

    /// <summary>Reads the file, else its backup. When what is there is all damaged, the store starts empty.</summary>
    /// <returns>Null when nothing sound is there and no store is to be created.</returns>
    public static DataSave2? Load(string fileName, bool createIfNotFound)
    {
        var store = Create(fileName);
        if (FileIoUtility.ReadFileAsString(store.m_saveFilePath, IsSound) is { } text)
            store.RestoreFromData(Parse(text)!);
        else if (!createIfNotFound)
            return null;
        return store;
    }

    public static DataSave2 LoadOrCreate(string fileName) => Load(fileName, createIfNotFound: true)!;

    public static string GetSavedPath(string fileName) => Path.Combine(DeviceStorage.GetPersistentDataPath(), fileName);

    public int GetValue(string key, int fallback) => m_map.TryGetValue(key, out var entry) ? entry.i : fallback;

    public bool GetValue(string key, bool fallback) => GetValue(key, fallback ? 1 : 0) > 0;

    public float GetValue(string key, float fallback) => m_map.TryGetValue(key, out var entry) ? entry.f : fallback;

    public string? GetValue(string key, string? fallback) => m_map.TryGetValue(key, out var entry) ? entry.s ?? "" : fallback;

    public void SetValue(string key, int value) => Change(key).i = value;

    public void SetValue(string key, bool value) => SetValue(key, value ? 1 : 0);

    // JSON has no words for infinity or not-a-number, and one such value would keep the whole store from being written.
    public void SetValue(string key, float value) => Change(key).f = float.IsFinite(value) ? value : 0;

    public void SetValue(string key, string? value) => Change(key).s = value ?? "";

    /// <summary>
    /// Has the file written if anything has changed, on the writer's thread. Once that write has failed, the next call tries
    /// again.
    /// </summary>
    public void Save()
    {
        if (!m_isDirty || m_saveFilePath == "")
            return;
        var text = JsonSerializer.Serialize(new Contents([.. m_map.Values], m_version), s_format);
        m_isDirty = false;
        FileIoUtility.SaveFileSoon(m_saveFilePath, text, IsSound, onFailed: () => m_isDirty = true);
    }

    /// <summary>Takes over every entry of another store.</summary>
    public void CopyFrom(DataSave2 other)
    {
        RestoreFromData(new Contents([.. other.m_map.Values.Select(entry => entry with { })], other.m_version));
        m_isDirty = true;
    }

    static bool IsSound(string text) => Parse(text) != null;

    static Contents? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<Contents>(text, s_format) is { m_data: { } data } contents
                && data.All(entry => entry == null || entry.key != null && float.IsFinite(entry.f))
                ? contents
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    void RestoreFromData(Contents contents)
    {
        m_version = contents.m_version;
        foreach (var entry in contents.m_data.OfType<DataToStore>())
            m_map[entry.key] = entry;
    }

    DataToStore Change(string key)
    {
        m_isDirty = true;
        return m_map.TryGetValue(key, out var entry) ? entry : m_map[key] = new DataToStore { key = key };
    }

    // The names and the order of these members are the file's format.
    sealed record Contents(List<DataToStore?> m_data, int m_version);

    sealed record DataToStore
    {
        [JsonRequired]
        public string key { get; init; } = "";

        public int i { get; set; }

        public float f { get; set; }

        public string? s { get; set => field = value ?? ""; } = "";
    }
}
