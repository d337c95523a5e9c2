namespace Quovanel.Engine;

/// <summary>A box whose two shorter sides are half circles.</summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>About the middle of the node's rectangle; unless set, the rectangle's own.</summary>
    public Vector2? Size { get; set => Reshape(ref field, value); }

    private protected override IEnumerable<Hull> Trace(Box rect)
    {
        var box = Box.Around(rect.Center, Size ?? rect.Size);
        var radius = Math.Min(box.Width, box.Height) / 2;
        var spine = box.Grown(-radius);
        return [new Hull([spine.Min, spine.Max], radius)];
    }
}
