namespace Morlo;

/// <summary>Brings its node's top edge to the top of the safe area, by moving the node or by stretching it.</summary>
public sealed class SafeArea_TopPadding : Component
{
    public bool m_keepHeight;

    public void UpdatePadding()
    {
        // Every canvas is drawn by the camera that shows, the one to measure by; without one, by the screen's view.
        var safeTop = Camera.Main is { } camera
            ? camera.Node.Position.Y + camera.HalfHeight - SafeArea.GetTopOffsetInWorld(camera)
            : Screen.View.Max.Y - SafeArea.GetTopOffsetInWorld();
        var gap = (safeTop - Node.ToWorld(Node.Rect.PointAt(0, 1)).Y) / Node.WorldScale.Y;
        if (Math.Abs(gap) < 1e-3f)
            return;
        if (!m_keepHeight)
            Node.SizeDelta += new Vector2(0, gap);
        Node.AnchoredPosition += new Vector2(0, m_keepHeight ? gap : gap * Node.Pivot.Y);
    }

    protected override void OnStart() => UpdatePadding();
}
