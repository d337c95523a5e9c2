namespace Quovanel.Engine;

public sealed class CircleCollider : Collider
{
    /// <summary>About the middle of the node's rectangle; unless set, the largest that fits in it.</summary>
    public float? Radius { get; set => Reshape(ref field, value); }

    private protected override IEnumerable<Hull> Trace(Box rect) =>
        [new Hull([rect.Center], Radius ?? Math.Min(rect.Width, rect.Height) / 2)];
}
