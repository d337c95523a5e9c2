namespace Quovanel.Engine;

/// <summary>Catches fingers in its node's rectangle and draws nothing.</summary>
public sealed class TouchArea : Component, ITouchable
{
    /// <summary>Rounds the corners; half of a square's side makes a disc.</summary>
    public float Radius { get; set; }

    /// <summary>A rectangle narrower or lower than this catches fingers as if it were this large.</summary>
    public float LeastSize { get; set; }

    public bool Catches(Vector2 world)
    {
        var rect = Node.Rect;
        if (rect.Width >= LeastSize && rect.Height >= LeastSize || Node.LocalToWorld.GetDeterminant() == 0)
            return Visual.IsInRoundedRect(Node, Radius, world);
        return Box.Around(rect.Center, Vector2.Max(rect.Size, new Vector2(LeastSize))).Contains(Node.ToLocal(world));
    }
}
