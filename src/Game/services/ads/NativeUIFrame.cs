namespace Morlo.ADNS;

/// <summary>Marks where a native advert goes: its own rectangle, or the room between a thing above and a thing below.</summary>
public sealed class NativeUIFrame : Component
{
    public Node? m_topRect;
    public Node? m_bottomRect;

    /// <summary>In the units of the limiting rectangle.</summary>
    public int m_topPadding, m_bottomPadding;

    /// <summary>Whole screen pixels from the bottom-left corner.</summary>
    public (int x, int y, int width, int height) GetScreenRect()
    {
        var own = Screen.ToPixels(Node.Bounds);
        var top = m_topRect == null ? own.Max.Y : ScreenHeightOf(m_topRect, m_topRect.Rect.Min.Y - m_topPadding);
        var bottom = m_bottomRect == null ? own.Min.Y : ScreenHeightOf(m_bottomRect, m_bottomRect.Rect.Max.Y + m_bottomPadding);
        var (x, y, width, height) = ((int)own.Min.X, (int)bottom, (int)own.Width, (int)(top - bottom));
        var way = m_topRect == null && m_bottomRect == null ? "GetScreenRectFromRectTransform" : "GetScreenRect";
        Log.Info($"{way} in x:{x}, y:{y}, width:{width}, height:{height}");
        return (x, y, width, height);
    }

    static float ScreenHeightOf(Node limit, float localY) =>
        Screen.ToPixels(limit.ToWorld(new Vector2(limit.Rect.Min.X, localY))).Y;
}
