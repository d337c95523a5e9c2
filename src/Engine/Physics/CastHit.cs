namespace Quovanel.Engine;

/// <param name="Point">On the collider's surface.</param>
/// <param name="Centroid">The middle of the cast circle when it touches; of a ray, the point.</param>
public readonly record struct CastHit(Collider Collider, Vector2 Point, Vector2 Normal, Vector2 Centroid, float Distance);
