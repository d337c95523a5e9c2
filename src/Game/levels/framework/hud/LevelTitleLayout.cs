namespace Morlo.NoggleNS;

/// <summary>Keeps the title's rectangle snug around its words: no wider than the HUD allows, as high as they need.</summary>
public sealed class LevelTitleLayout : Component
{
    public required Label m_label;
    public int m_maxWidth = 900;

    public void Fit() => Node.Size = m_label.PreferredSize(m_maxWidth);

    protected override void OnLayout() => Fit();
}
