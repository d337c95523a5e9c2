namespace Quovanel.Engine;

/// <summary>A smooth curve through two or more points, followed at an even pace.</summary>
public sealed class Spline
{
    const int StepsPerLeg = 24;

    readonly Vector2[] samples;
    readonly float[] distances;

    public Spline(params Vector2[] points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);
        samples =
            [.. Enumerable.Range(0, (points.Length - 1) * StepsPerLeg + 1).Select(i => Sample(points, (float)i / StepsPerLeg))];
        distances = new float[samples.Length];
        for (var i = 1; i < samples.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(samples[i - 1], samples[i]);
    }

    public float Length => distances[^1];

    /// <param name="progress">The share of the length, from 0 to 1.</param>
    public (Vector2 Position, Vector2 Forward) Evaluate(float progress)
    {
        var distance = Math.Clamp(progress, 0, 1) * Length;
        var found = Array.BinarySearch(distances, distance);
        var next = Math.Clamp(found < 0 ? ~found : found, 1, samples.Length - 1);
        var (from, to) = (samples[next - 1], samples[next]);
        return (from.Towards(to, distance - distances[next - 1]), (to - from).Unit);
    }

    // Each point is passed parallel to the line between its neighbours.
    static Vector2 Sample(Vector2[] points, float legs)
    {
        var leg = Math.Min((int)legs, points.Length - 2);
        var (from, to, t) = (points[leg], points[leg + 1], legs - leg);
        var leaving = (to - points[Math.Max(leg - 1, 0)]) / 2;
        var arriving = (points[Math.Min(leg + 2, points.Length - 1)] - from) / 2;
        return Vector2.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * ((1 - t) * leaving - t * arriving);
    }
}
