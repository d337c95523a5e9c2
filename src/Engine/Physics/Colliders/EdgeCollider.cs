namespace Quovanel.Engine;

/// <summary>A line with no inside: a floor, a slope, the walls of a maze.</summary>
public sealed class EdgeCollider : Collider
{
    /// <summary>From the node's pivot.</summary>
    public required IReadOnlyList<Vector2> Points { get; set => Reshape(ref field, value); }

    /// <summary>Half the line's thickness.</summary>
    public float Radius { get; set => Reshape(ref field, value); }

    private protected override IEnumerable<Hull> Trace(Box rect) =>
        Points.Zip(Points.Skip(1), (from, to) => new Hull([from, to], Radius));
}
