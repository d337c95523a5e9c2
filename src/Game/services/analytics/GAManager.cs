/*
 * Turns a level index into a name and reports a start, a completion or a failure under it, so the
 * reports of one level share the same name.
 */
namespace Morlo;

/// <summary>Reports the progress through levels to the phone.</summary>
public sealed class GAManager : Singleton<GAManager>
{
    /// <summary>
    /// Index 0 becomes "level-1".
    /// </summary>
    public static string LevelIndexToString(int levelIndex) => $"level-{levelIndex + 1}";

    public static void StartLevel(int levelIndex) => PlatformSupport.Instance.GA_StartLevel(LevelIndexToString(levelIndex));

    public static void CompleteLevel(int levelIndex) => PlatformSupport.Instance.GA_FinishLevel(LevelIndexToString(levelIndex));

    public static void FailLevel(int levelIndex) => PlatformSupport.Instance.GA_FailLevel(LevelIndexToString(levelIndex));
}
