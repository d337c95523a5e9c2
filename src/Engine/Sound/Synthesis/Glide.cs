namespace Quovanel.Engine;

/// <summary>A frequency that passes through evenly spaced values, moving by equal musical steps between them.</summary>
readonly struct Glide(float[] stops)
{
    /// <param name="progress">From 0 to 1.</param>
    public float At(float progress)
    {
        if (stops.Length == 1)
            return stops[0];

        var place = progress * (stops.Length - 1);
        var from = Math.Min((int)place, stops.Length - 2);
        return stops[from] * MathF.Pow(stops[from + 1] / stops[from], place - from);
    }
}
