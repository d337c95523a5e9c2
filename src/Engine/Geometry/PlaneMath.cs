namespace Quovanel.Engine;

/// <summary>Vector arithmetic that System.Numerics lacks. Angles are degrees, anticlockwise.</summary>
public static class PlaneMath
{
    extension(Vector2 vector)
    {
        /// <summary>The same direction with length 1; zero stays zero.</summary>
        public Vector2 Unit => vector.LengthSquared() > 1e-12f ? Vector2.Normalize(vector) : Vector2.Zero;

        /// <summary>The angle from the x axis.</summary>
        public float Heading => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

        public Vector2 Rotated(float degrees) =>
            Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

        public Vector2 Towards(Vector2 target, float maxDistance) =>
            Vector2.Distance(vector, target) <= maxDistance ? target : vector + (target - vector).Unit * maxDistance;
    }

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float TurnBetween(float from, float to) => MathF.IEEERemainder(to - from, 360);
}
