namespace Morlo.NoggleNS;

/// <summary>The question, as a piece that a level may play with.</summary>
public sealed class NQ_LevelTitleLevelItem : NQ_LevelItem
{
    public required Label m_titleLabel;
}
