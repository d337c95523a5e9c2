namespace Quovanel.Phone;

/// <summary>Two fingers on opposite sides of a point, each <paramref name="Reach"/> pixels from it.</summary>
/// <param name="Angle">Of the line through both, in degrees anticlockwise from level.</param>
readonly record struct FingerPair(Vector2 Center, float Reach, float Angle)
{
    const float LeastReach = 2;

    public Vector2 First => Center - Arm;

    public Vector2 Second => Center + Arm;

    Vector2 Arm => Reach * new Vector2(float.CosPi(Angle / 180), float.SinPi(Angle / 180));

    /// <summary>The widest pair near a pixel whose fingers both land on the thing that is under that pixel.</summary>
    public static FingerPair Fit(Glass glass, Vector2 pixel, float mostReach)
    {
        var thing = glass.TargetAt(pixel);
        bool IsOnThing(Vector2 point) =>
            glass.Bounds.Contains(point) && !glass.IsCovered(point) && glass.TargetAt(point) == thing;

        // At a thing's very edge there is no room around the pointer, so the pair may also move in a little.
        var inwards = (thing ?? glass.Bounds).Center - pixel;
        for (float reach = mostReach; reach > LeastReach; reach *= 0.75f)
        {
            var shift = inwards.Length() > reach ? Vector2.Normalize(inwards) * reach : inwards;
            foreach (var center in (ReadOnlySpan<Vector2>)[pixel, pixel + shift])
            {
                foreach (float angle in (ReadOnlySpan<float>)[0, 90, 45, -45])
                {
                    var pair = new FingerPair(center, reach, angle);
                    if (IsOnThing(pair.First) && IsOnThing(pair.Second))
                        return pair;
                }
            }
        }

        return new FingerPair(pixel, LeastReach, 0);
    }
}
