namespace Quovanel.Engine;

// Queries see colliders, triggers included, where their nodes are at this moment. With no layers given they see all.
// Whoever asks every frame passes a list to be emptied and filled, so that nothing is allocated.
public static partial class Physics
{
    [Lasting]
    static readonly Hull Disc = new(new Vector2[1]);

    [Lasting]
    static readonly Hull Rectangle = new(new Vector2[4]);

    public static List<Collider> OverlapPoint(Vector2 point, LayerMask? layers = null, List<Collider>? results = null) =>
        OverlapCircle(point, 0, layers, results);

    public static List<Collider> OverlapCircle(
        Vector2 center, float radius, LayerMask? layers = null, List<Collider>? results = null)
    {
        Disc.Set([center], radius, Matrix3x2.Identity);
        return Overlap(Disc, layers, results);
    }

    public static List<Collider> OverlapBox(Box box, float degrees = 0, LayerMask? layers = null, List<Collider>? results = null)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), box.Center);
        Rectangle.Set([box.Min, box.PointAt(1, 0), box.Max, box.PointAt(0, 1)], 0, turn);
        return Overlap(Rectangle, layers, results);
    }

    public static List<CastHit> LineCast(Vector2 from, Vector2 to, LayerMask? layers = null, List<CastHit>? results = null) =>
        RayCast(from, to - from, Vector2.Distance(from, to), layers, results);

    public static List<CastHit> RayCast(
        Vector2 origin, Vector2 direction, float distance, LayerMask? layers = null, List<CastHit>? results = null) =>
        CircleCast(origin, 0, direction, distance, layers, results);

    /// <summary>Each collider on the way once, nearest first. One that is touched at the start is hit at distance 0.</summary>
    public static List<CastHit> CircleCast(
        Vector2 origin, float radius, Vector2 direction, float distance, LayerMask? layers = null, List<CastHit>? results = null)
    {
        (results ??= []).Clear();
        direction = direction.Unit;
        foreach (var collider in Collider.Running)
        {
            if (layers?.Has(collider.Layer) == false || collider.Cast(origin, radius, direction, distance) is not { } hit)
                continue;
            var place = results.Count;
            while (place > 0 && results[place - 1].Distance > hit.Distance)
                place--;
            results.Insert(place, hit);
        }

        return results;
    }

    static List<Collider> Overlap(Hull hull, LayerMask? layers, List<Collider>? results)
    {
        (results ??= []).Clear();
        foreach (var collider in Collider.Running)
            if (layers?.Has(collider.Layer) != false && collider.Overlaps(hull, 0))
                results.Add(collider);
        return results;
    }
}
