namespace Quovanel.Engine;

/// <summary>An upright rectangle, y up. Its edges belong to it.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public static Box Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public static Box Spanning(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Intersects(Box other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    /// <summary>How far the two overlap along each axis; negative where there is a gap.</summary>
    public Vector2 Overlap(Box other) => Vector2.Min(Max, other.Max) - Vector2.Max(Min, other.Min);

    public Box Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    public Box Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Box Moved(Vector2 offset) => new(Min + offset, Max + offset);

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    /// <summary>The point at the given shares of the width and the height: (0, 0) is bottom-left.</summary>
    public Vector2 PointAt(float x, float y) => Min + Size * new Vector2(x, y);
}
