namespace Morlo;

/// <summary>Lays the mask on its node over a view that hangs elsewhere, standing on the view's bottom edge.</summary>
public sealed class QuovanelLevelPreviewMask : Component
{
    /// <summary>World units left off the top.</summary>
    const float k_trim = 0.02f;

    public Node? m_viewTr;

    Box m_lastRect;

    protected override void OnLateFrame()
    {
        if (m_viewTr == null)
            return;
        if (m_viewTr.Rect != m_lastRect)
        {
            m_lastRect = m_viewTr.Rect;
            var size = GameUtility.GetBoundsInWorld(m_viewTr).Size - new Vector2(0, k_trim);
            Node.Pivoted(0.5f, 0).Sized(size / Node.WorldScale);
        }

        Position = m_viewTr.ToWorld(m_lastRect.PointAt(0.5f, 0));
    }
}
