namespace Morlo.LevelNS;

public static class GameLevelType
{
    public static readonly int LastIndex = (int)Enum.GetValues<Type>()[^1];

    public enum Type
    {
        Default,
    }
}
