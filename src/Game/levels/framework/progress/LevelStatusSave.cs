using System.Text.Json;

namespace Morlo.LevelNS;

/// <summary>The status file of one group of levels.</summary>
public sealed class LevelStatusSave
{
    const int k_version = 1;

    [Lasting]
    static readonly JsonSerializerOptions s_format = new() { IncludeFields = true };

    // Keyed by the level's index, so that a missing entry cannot shift the progress of the levels after it.
    readonly SortedList<int, LevelStatus> m_levelStatus = [];

    LevelStatusSave(Games.Name name, int group) => (m_name, m_group) = (name, group);

    public Games.Name m_name { get; set; }

    public int m_group { get; set; }

    public bool m_dirty { get; set; }

    public int m_lastUnlockLevel { get; set; }

    string FileName => m_group > 0 ? $"LevelData_{m_name}_{m_group}" : $"LevelData_{m_name}";

    SafeFile File => new(Path.Combine(DeviceStorage.GetPersistentDataPath(), FileName), bytes => Parse(bytes) != null);

    public static LevelStatusSave Load(Games.Name name, int group)
    {
        var save = new LevelStatusSave(name, group);
        foreach (var status in Parse(save.File.Read()) ?? [])
            if (status is { levelIndex: >= 0 })
                save.m_levelStatus.TryAdd(status.levelIndex, status);
        return save;
    }

    /// <summary>Gives each of the first levels a status. Those of levels beyond them are kept and written back.</summary>
    public void SetMaxLevel(int maxLevel)
    {
        for (var index = 0; index < maxLevel; index++)
            m_levelStatus.TryAdd(index, new LevelStatus { levelIndex = index });
    }

    public LevelStatus Get(int levelIndex) => m_levelStatus[levelIndex];

    /// <param name="onFailed">Called on the writer's thread once the failure has been logged.</param>
    public void SaveSoon(Action onFailed) =>
        File.WriteSoon(JsonSerializer.SerializeToUtf8Bytes(new Stored([.. m_levelStatus.Values], k_version), s_format), onFailed);

    static List<LevelStatus?>? Parse(byte[]? bytes)
    {
        try
        {
            return bytes != null && JsonSerializer.Deserialize<Stored>(bytes, s_format) is { m_version: > 0 } stored
                ? stored.m_levelStatus
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    sealed record Stored(List<LevelStatus?>? m_levelStatus, int m_version);
}
