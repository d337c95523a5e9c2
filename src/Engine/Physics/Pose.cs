namespace Quovanel.Engine;

/// <summary>A place and an angle in the world: all that a rigid body can change.</summary>
readonly record struct Pose(Vector2 Position, float Angle)
{
    public Matrix3x2 FromWorld =>
        Matrix3x2.CreateTranslation(-Position) * Matrix3x2.CreateRotation(-float.DegreesToRadians(Angle));

    public static Pose Of(Node node) => new(node.Position, node.WorldAngle);

    public Pose Towards(Pose other, float share) =>
        new(Position + (other.Position - Position) * share, Angle + (other.Angle - Angle) * share);
}
