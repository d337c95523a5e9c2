/*
 * Holds fixed values for the whole game; App loads levelSelectionSceneName once a level past the
 * first is unlocked.
 */
namespace Morlo;

public sealed class GameConfig
{
    public const string ProductName = "Quovanel";

    public static GameConfig Instance { get; } = new();

    public static string Version => typeof(GameConfig).Assembly.GetName().Version!.ToString(3);

    public string levelSelectionSceneName { get; } = "LevelSelection";
}
