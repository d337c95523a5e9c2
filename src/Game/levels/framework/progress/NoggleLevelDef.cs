using Morlo.LevelNS;

namespace Morlo.NoggleNS;

/// <summary>A puzzle level, known by the name of its scene.</summary>
public sealed class NoggleLevelDef(NoggleSceneName sceneName) : LevelDefBase
{
    public readonly NoggleLevelData data = new(sceneName);

    public override bool IsLevelValid() => !string.IsNullOrEmpty(data.sceneName);
}
