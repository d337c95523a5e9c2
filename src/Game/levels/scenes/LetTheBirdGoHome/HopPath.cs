namespace Morlo.NoggleNS.LetTheBirdGoHomeNS;

/// <summary>A smooth path through points, cut into straight steps and travelled at an even pace.</summary>
/// <remarks>Each span is a Catmull-Rom curve. The ends are continued in their own direction, so the path starts and ends
/// heading the way of its first and last step.</remarks>
public sealed class HopPath
{
    readonly List<Vector2> m_steps = [];
    readonly List<float> m_lengths = [0];

    /// <param name="resolution">Straight steps to a span between two points.</param>
    public HopPath(IReadOnlyList<Vector2> points, int resolution)
    {
        Vector2 At(int i) => i < 0 ? 2 * points[0] - points[1]
            : i >= points.Count ? 2 * points[^1] - points[^2]
            : points[i];

        m_steps.Add(points[0]);
        for (var span = 0; span < points.Count - 1; span++)
        {
            for (var step = 1; step < resolution; step++)
                Add(CatmullRom(At(span - 1), At(span), At(span + 1), At(span + 2), (float)step / resolution));
            Add(points[span + 1]);
        }
    }

    public float Length => m_lengths[^1];

    /// <param name="t">From 0 at the start to 1 at the end, by distance.</param>
    public Vector2 At(float t)
    {
        var distance = Math.Clamp(t, 0, 1) * Length;
        var i = m_lengths.BinarySearch(distance);
        if (i >= 0)
            return m_steps[i];
        i = ~i;
        var share = (distance - m_lengths[i - 1]) / (m_lengths[i] - m_lengths[i - 1]);
        return Vector2.Lerp(m_steps[i - 1], m_steps[i], share);
    }

    void Add(Vector2 point)
    {
        m_lengths.Add(m_lengths[^1] + Vector2.Distance(m_steps[^1], point));
        m_steps.Add(point);
    }

    static Vector2 CatmullRom(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float t) =>
        0.5f * (2 * from + (to - before) * t + (2 * before - 5 * from + 4 * to - after) * t * t
            + (3 * from - before - 3 * to + after) * t * t * t);
}
