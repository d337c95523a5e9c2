/*
 * Gives a level item the fixed type that selects its broken look and chop.
 */
namespace Morlo.NoggleNS.SplitDurianWithKaratNS;

public sealed class SplitDurianWithKarate_Item(SplitDurianWithKarate_Item.Type type) : NQ_LevelItem
{
    public enum Type
    {
        Durian,
        Block1,
        Block2,
    }

    public Type m_type => type;
}
