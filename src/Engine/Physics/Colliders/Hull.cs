namespace Quovanel.Engine;

/// <summary>A convex piece of a collider: all within a radius of a point, a segment or a polygon.</summary>
sealed class Hull(Vector2[] points, float radius = 0)
{
    const float Slack = 1e-4f;

    public Vector2[] Points => points;

    public float Radius { get; private set; } = radius;

    /// <summary>Known once it has been <see cref="Set"/>.</summary>
    public Box Bounds { get; private set; }

    /// <summary>A circle stays a circle: it takes the larger of the two scales.</summary>
    public Hull Set(ReadOnlySpan<Vector2> source, float sourceRadius, Matrix3x2 matrix)
    {
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = Vector2.Transform(source[i], matrix);
            Bounds = i == 0 ? new Box(points[0], points[0]) : Bounds.Including(points[i]);
        }

        Radius = sourceRadius * Math.Max(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22));
        Bounds = Bounds.Grown(Radius);
        return this;
    }

    public Hull Transformed(Matrix3x2 matrix) => new Hull(new Vector2[points.Length]).Set(points, Radius, matrix);

    /// <param name="margin">How far apart they may be and still count.</param>
    public bool Overlaps(Hull other, float margin)
    {
        var reach = Radius + other.Radius + margin + Slack;
        return Bounds.Grown(margin + Slack).Intersects(other.Bounds)
            && (HasPointWithin(other, reach) || other.HasPointWithin(this, reach) || Crosses(other));
    }

    /// <summary>How far a circle goes along a unit direction before it touches, and the surface's normal there.</summary>
    public (float Distance, Vector2 Normal)? Cast(Vector2 origin, float castRadius, Vector2 direction, float furthest)
    {
        // Each stride reaches the tangent at the nearest point, and nothing convex lies before its tangent.
        var (travelled, normal) = (0f, -direction);
        for (var stride = 0; stride < 32 && travelled <= furthest + Slack; stride++)
        {
            var center = origin + direction * travelled;
            var away = center - Nearest(center);
            var gap = away.Length() - Radius - castRadius;
            if (away.Length() > 10 * Slack)
                normal = away.Unit;
            if (gap <= Slack)
                return (travelled, normal);
            var approach = -Vector2.Dot(direction, away.Unit);
            if (approach <= 0)
                break;
            travelled += gap / approach;
        }

        return null;
    }

    static float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);

    (Vector2 From, Vector2 To) Edge(int index) => (points[index], points[(index + 1) % points.Length]);

    /// <summary>The nearest point of the hull without its radius; for one inside, itself.</summary>
    Vector2 Nearest(Vector2 point)
    {
        var (nearest, isLeftOfAny, isRightOfAny) = (points[0], false, false);
        for (var i = 0; i < points.Length; i++)
        {
            var (from, to) = Edge(i);
            var share = from == to ? 0 : Math.Clamp(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1);
            var candidate = Vector2.Lerp(from, to, share);
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(nearest, point))
                nearest = candidate;
            isLeftOfAny |= Side(from, to, point) > 0;
            isRightOfAny |= Side(from, to, point) < 0;
        }

        return points.Length > 2 && isLeftOfAny != isRightOfAny ? point : nearest;
    }

    bool HasPointWithin(Hull other, float reach)
    {
        foreach (var point in points)
            if (Vector2.Distance(point, other.Nearest(point)) <= reach)
                return true;
        return false;
    }

    bool Crosses(Hull other)
    {
        for (var i = 0; i < points.Length; i++)
        {
            for (var j = 0; j < other.Points.Length; j++)
            {
                var ((a, b), (c, d)) = (Edge(i), other.Edge(j));
                if (Side(a, b, c) * Side(a, b, d) < 0 && Side(c, d, a) * Side(c, d, b) < 0)
                    return true;
            }
        }

        return false;
    }
}
