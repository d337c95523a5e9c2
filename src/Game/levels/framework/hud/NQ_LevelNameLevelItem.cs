namespace Morlo.NoggleNS;

/// <summary>The level's number, as a piece that a level may play with.</summary>
public sealed class NQ_LevelNameLevelItem : NQ_LevelItem
{
    public required Label m_levelNameLabel;
}
