namespace Morlo.NoggleNS;

/// <summary>Keeps the title's rectangle snug around its words, which shrink if they outgrow the HUD.</summary>
public sealed class LevelTitleLayout : Component
{
    const float k_maxHeight = 196;

    public required Label m_label;
    public int m_maxWidth = 900;

    public void Fit()
    {
        var wanted = m_label.PreferredSize(m_maxWidth);
        Node.Size = wanted.Y <= k_maxHeight ? wanted : new Vector2(m_maxWidth, k_maxHeight);
    }

    protected override void OnLayout() => Fit();
}
