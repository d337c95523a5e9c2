/*
 * Carries a tile's number and its cell, which has meaning only while m_onGrid is true.
 */
namespace Morlo.NoggleNS.FillTheGridWithRightItemNS;

public sealed class FillTheGridWithRightItem_Item : NQ_LevelItem
{
    public required int m_number;
    public Cell m_cellPos;
    public bool m_onGrid;
}
