using Morlo.LevelNS;

namespace Morlo.NoggleNS;

/// <summary>The level being played. It outlives the level's scene, so a restart keeps the tips that were paid for.</summary>
public static class NoggleContext
{
    public static LevelName s_levelName { get; private set; } = LevelName.None;

    public static int s_tipsUsedCount { get; set; }

    public static void Reset() => s_tipsUsedCount = 0;

    /// <summary>Makes a level current; the caller then loads its scene.</summary>
    public static void SetupForLevel(LevelName levelName)
    {
        Reset();
        s_levelName = levelName;
    }
}
