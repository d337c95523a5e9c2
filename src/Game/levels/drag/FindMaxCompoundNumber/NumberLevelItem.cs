namespace Morlo.NoggleNS.FindMaxCompoundNumberNS;

public sealed class NumberLevelItem : NQ_LevelItem
{
    public required int m_number;
    public required Label m_numberLabel;

    /// <summary>The room that it takes in a row.</summary>
    public float Width => m_numberLabel.PreferredSize().X;
}
