using Morlo.NoggleNS;

namespace Morlo.LevelNS;

/// <summary>One group of levels in playing order. An entry may be empty.</summary>
public sealed record GameLevelContainer(int m_group, IReadOnlyList<LevelDefBase?> m_levels)
{
    public static GameLevelContainer OfScenes(int group, IEnumerable<string> sceneNames) =>
        new(group, [.. sceneNames.Select(name => new NoggleLevelDef(name))]);
}
