namespace Quovanel.Engine;

/// <summary>
/// Places its node's active children by their sizes. Their scale is ignored, so one may swell without pushing the rest.
/// </summary>
public abstract class LayoutGroup : Component
{
    readonly List<Node> members = [];

    public Padding Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when there is room to spare: (0, 0) is bottom-left, (1, 1) top-right.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>Makes the node exactly as wide as its children and padding.</summary>
    public bool FitsWidth { get; set => Change(ref field, value); }

    public bool FitsHeight { get; set => Change(ref field, value); }

    /// <summary>Lays out now, for whoever must measure before the frame ends.</summary>
    public void Arrange()
    {
        members.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { IsActive: true } child)
                continue;
            if (child.Get<LayoutGroup>() is { Enabled: true } inner && (inner.FitsWidth || inner.FitsHeight))
                inner.Arrange();
            members.Add(child);
        }

        var size = Measure(members);
        var growth = size + Padding.Size - Node.Size;
        Node.SizeDelta += Noticeable(new Vector2(FitsWidth ? growth.X : 0, FitsHeight ? growth.Y : 0));
        Place(members, Aligned(size, Padding.Inside(Node.Rect)));
    }

    protected override void OnLayout() => Arrange();

    /// <summary>The size that the children take up together.</summary>
    private protected abstract Vector2 Measure(List<Node> children);

    private protected abstract void Place(List<Node> children, Box block);

    private protected Box Aligned(Vector2 size, Box room)
    {
        var corner = room.Min + (room.Size - size) * Alignment;
        return new Box(corner, corner + size);
    }

    private protected static void Put(Node child, Box place) =>
        child.AnchoredPosition += Noticeable(place.PointAt(child.Pivot.X, child.Pivot.Y) - child.LocalPosition);

    // Chasing rounding errors would lay out and paint for ever.
    static Vector2 Noticeable(Vector2 change) => change.Length() > 0.004f ? change : Vector2.Zero;
}
