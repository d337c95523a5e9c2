/*
 * Wins when three things tagged "Item" have been dropped into the house. Judge returns null for
 * the animals, so dragging them tries no drop, and a missed item goes back, marked wrong only if
 * it touches the lion or the pig.
 */
namespace Morlo.NoggleNS;

/// <summary>The lion and the pig do not fit into the house. What bites them does.</summary>
public sealed class GameLevel_SaveAnimal : DropLevel
{
    const int k_itemsToDrop = 3;
    const float k_vanishSeconds = 0.5f;

    public required NQ_LevelItem m_houseItem, m_lionItem, m_pigItem;

    int m_itemDropCount;

    public bool IsItemTouchAnimal(NQ_LevelItem item) => item.Overlaps(m_lionItem) || item.Overlaps(m_pigItem);

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos) => Wrong(pressWorldPos);

    protected override IEnumerable<Wait>? Judge(NQ_LevelItem levelItem) => levelItem.HasTag("Item")
        ? levelItem.TryDrop(
            () => levelItem.Overlaps(m_houseItem),
            () => DropToHouseCoroutine(levelItem),
            miss: item => MoveBack(item, showWrong: IsItemTouchAnimal(item)))
        : null;

    IEnumerable<Wait> DropToHouseCoroutine(NQ_LevelItem item)
    {
        // Turn and snap are not waited for, so they overlap with the shrinking, which alone delays
        // the count.
        item.TurnTo(270, k_vanishSeconds);
        item.SnapTo(m_houseItem, offset: new Vector2(0, -1.5f));
        yield return item.ScaleTo(0, k_vanishSeconds);
        m_isRight = ++m_itemDropCount >= k_itemsToDrop;
    }
}
