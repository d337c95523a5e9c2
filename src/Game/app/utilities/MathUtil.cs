namespace Morlo;

public static class MathUtil
{
    /// <summary>Maps a value from one range to another, never beyond the ends.</summary>
    public static float Fit(float srcFrom, float srcTo, float srcValue, float desFrom, float desTo) =>
        float.Lerp(desFrom, desTo, Math.Clamp((srcValue - srcFrom) / (srcTo - srcFrom), 0, 1));
}
