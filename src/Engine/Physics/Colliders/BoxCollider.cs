namespace Quovanel.Engine;

public sealed class BoxCollider : Collider
{
    /// <summary>About the middle of the node's rectangle; unless set, the rectangle's own.</summary>
    public Vector2? Size { get; set => Reshape(ref field, value); }

    private protected override IEnumerable<Hull> Trace(Box rect)
    {
        var box = Box.Around(rect.Center, Size ?? rect.Size);
        return [new Hull([box.Min, box.PointAt(1, 0), box.Max, box.PointAt(0, 1)])];
    }
}
