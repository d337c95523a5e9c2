using Morlo.NoggleNS;

namespace Morlo.LevelNS;

/// <summary>A level with its progress. The status is the stored one itself, not a copy.</summary>
public sealed record LevelItemData(LevelName levelName, LevelDefBase? levelObject, LevelStatus status)
{
    /// <summary>The scene to load; none when the entry is not a puzzle level with a scene.</summary>
    public string? SceneName => levelObject is NoggleLevelDef level && level.IsLevelValid() ? level.data.sceneName.name : null;
}
