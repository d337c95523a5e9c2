namespace Morlo;

public sealed class GameConfig
{
    public static GameConfig Instance { get; } = new();

    public string levelSelectionSceneName { get; } = "LevelSelection";
}
