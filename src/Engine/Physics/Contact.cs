namespace Quovanel.Engine;

/// <summary>Two solid colliders that touch, as they were when they met.</summary>
/// <param name="Normal">Points away from the other: upwards for what lands on a floor.</param>
/// <param name="Speed">How fast they were closing.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector2 Point, Vector2 Normal, float Speed)
{
    internal Contact Reversed => new(Other, Own, Point, -Normal, Speed);
}
