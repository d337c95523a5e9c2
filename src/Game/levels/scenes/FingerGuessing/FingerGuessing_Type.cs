namespace Morlo.NoggleNS.FingerGuessingNS;

public static class FingerGuessing_Type
{
    public enum Type
    {
        None,
        Paper,
        Rock,
        Scissor,
    }

    /// <summary>The gesture that beats this one.</summary>
    public static Type GetWinType(Type type) => type switch
    {
        Type.Paper => Type.Scissor,
        Type.Rock => Type.Paper,
        Type.Scissor => Type.Rock,
        _ => Type.None,
    };

    /// <summary>The gesture that this one beats.</summary>
    public static Type GetLoseType(Type type) => GetWinType(GetWinType(type));
}
