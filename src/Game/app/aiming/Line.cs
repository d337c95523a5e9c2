// In the game's root namespace this name would hide the engine's line from every file.
namespace Morlo.AimNS;

/// <summary>Straight segments end to end, measured by the distance from the first point.</summary>
public sealed class Line
{
    Segment[] m_segments = [];

    public int m_segmentCount { get; private set; }

    public float m_totalDistance { get; private set; }

    public void UpdateWithPoints(IReadOnlyList<Vector2> points, int count)
    {
        SetSegmentCount(Math.Max(count - 1, 0));
        for (var i = 0; i < m_segmentCount; i++)
            m_segments[i] = new Segment(points[i], points[i + 1]);
        CalculatePath();
    }

    public void SetSegmentCount(int count)
    {
        m_segmentCount = count;
        if (count > m_segments.Length)
            Array.Resize(ref m_segments, count);
    }

    public void CalculatePath()
    {
        m_totalDistance = 0;
        foreach (ref var segment in m_segments.AsSpan(0, m_segmentCount))
        {
            segment = segment with { startDistance = m_totalDistance };
            m_totalDistance = segment.endDistance;
        }
    }

    public Segment? DistanceToSeg(float distance)
    {
        foreach (var segment in m_segments.AsSpan(0, m_segmentCount))
            if (segment.startDistance <= distance && distance <= segment.endDistance)
                return segment;
        return null;
    }

    /// <param name="clamp">A distance that is off the line gives the line's end.</param>
    public bool DistanceToPosition(out Vector2 position, float distance, bool clamp)
    {
        if (DistanceToSeg(distance) is { } segment)
        {
            position = segment.startPos + segment.normal * (distance - segment.startDistance);
            return true;
        }

        var isClamped = clamp && m_segmentCount > 0;
        position = isClamped ? m_segments[m_segmentCount - 1].endPos : default;
        return isClamped;
    }

    public readonly record struct Segment(Vector2 startPos, Vector2 endPos, float startDistance = 0)
    {
        /// <summary>The unit direction from start to end.</summary>
        public Vector2 normal => (endPos - startPos).Unit;

        public float distance => Vector2.Distance(startPos, endPos);

        public float endDistance => startDistance + distance;
    }
}
