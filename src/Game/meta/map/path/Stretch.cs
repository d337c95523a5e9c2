namespace Morlo;

/// <summary>An S of the path, which leaves one bend and meets the next going straight up.</summary>
public readonly record struct Stretch(Vector2 From, Vector2 To)
{
    const float Pull = 0.62f;
    const int Steps = 48;

    public Vector2 FromHandle => From + Handle;

    public Vector2 ToHandle => To - Handle;

    Vector2 Handle => new(0, Pull * (To.Y - From.Y));

    /// <summary>The point at a share of the distance walked, so that equal shares are equally far apart.</summary>
    public Vector2 PointAlong(float share)
    {
        var left = 0f;
        for (var step = 0; step < Steps; step++)
            left += share * Vector2.Distance(After(step), After(step + 1));
        for (var step = 0; step < Steps; step++)
        {
            var length = Vector2.Distance(After(step), After(step + 1));
            if (left <= length)
                return Vector2.Lerp(After(step), After(step + 1), left / length);
            left -= length;
        }

        return To;
    }

    Vector2 After(int steps)
    {
        var t = (float)steps / Steps;
        var u = 1 - t;
        return u * u * u * From + 3 * u * t * (u * FromHandle + t * ToHandle) + t * t * t * To;
    }
}
