namespace Morlo;

public static class GameUtility
{
    /// <summary>The box spanned by two opposite corners: for a turned rectangle, less than its whole outline.</summary>
    public static Box GetBoundsInWorld(Node rect) => Box.Spanning(rect.ToWorld(rect.Rect.Min), rect.ToWorld(rect.Rect.Max));

    /// <summary>Shortens a move so that the content keeps overlapping the view by the gap, along each axis.</summary>
    public static void ClampPointPosition(Box contentBounds, Box viewBounds, ref Vector2 delta, float gapWidth)
    {
        var inner = viewBounds.Grown(-gapWidth);
        delta = Vector2.Min(Vector2.Max(delta, inner.Min - contentBounds.Max), inner.Max - contentBounds.Min);
    }

    /// <summary>The nearest canvas at or above a node, or with <paramref name="root"/> the outermost.</summary>
    public static Canvas? GetCanvas(Node? node, bool root = false)
    {
        var nearest = node?.GetAbove<Canvas>();
        return root && nearest != null ? GetCanvas(nearest.Node.Parent, root) ?? nearest : nearest;
    }
}
