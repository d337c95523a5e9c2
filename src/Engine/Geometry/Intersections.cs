namespace Quovanel.Engine;

/// <summary>Where straight things meet. Each is given by two of its points; parallel ones never meet.</summary>
public static class Intersections
{
    /// <summary>Of two lines without end.</summary>
    public static Vector2? OfLines(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        if (Math.Abs(Vector2.Cross((b - a).Unit, (d - c).Unit)) < 1e-6f)
            return null;
        return Vector2.Lerp(a, b, Vector2.Cross(c - a, d - c) / Vector2.Cross(b - a, d - c));
    }

    /// <summary>Of a line without end and the stretch between two points, those included.</summary>
    public static Vector2? OfLineAndSegment(Vector2 a, Vector2 b, Vector2 start, Vector2 end) =>
        Vector2.Cross(b - a, start - a) * Vector2.Cross(b - a, end - a) <= 0 ? OfLines(start, end, a, b) : null;

    /// <summary>Whether a line without end passes through a box or grazes it.</summary>
    public static bool LineCrosses(Vector2 a, Vector2 b, Box box)
    {
        var way = b - a;
        var reach = (Math.Abs(way.X) * box.Height + Math.Abs(way.Y) * box.Width) / 2;
        return way != Vector2.Zero && Math.Abs(Vector2.Cross(way, box.Center - a)) <= reach;
    }
}
