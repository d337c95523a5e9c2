/*
 * Runs the level from the first chop to the win. MainCoroutine puts the durian on the chopping
 * spot, waits for both blocks to go inactive, frees the knife, then waits for the durian to go
 * too. Meanwhile OnTap and OnDragEnd decide what the fighter chops or holds. Both sides meet in
 * m_karat.m_currentItem and in the items' active state, which the fighter ends by hiding what he
 * breaks.
 */
using Morlo.NoggleNS.SplitDurianWithKaratNS;

namespace Morlo.NoggleNS;

/// <summary>No bare hand opens a durian. Breaking both blocks shakes a knife loose, and that does.</summary>
public sealed class GameLevel_SplitDurianWithKarat : NoggleGameLevel
{
    public required SplitDurianWithKarate_Item m_block1Item, m_block2Item, m_durianItem;
    public required SplitDurianWithKarat_Karat m_karat;
    public required NQ_LevelItem m_knifeItem;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        m_karat.SetupForItem(m_durianItem);
        m_knifeItem.DisableInput();
        yield return Wait.While(() => m_block1Item.Node.IsActive || m_block2Item.Node.IsActive);
        Sounds.Boing.Play();
        yield return m_knifeItem.MoveBy(0, 0.5f, 0.5f);
        m_knifeItem.EnableInput();
        // Comes after the half-unit move, so the raised position is the one saved.
        m_knifeItem.SaveDefaultTransform();
        yield return Wait.While(() => m_durianItem.Node.IsActive);
        yield return Wait.Seconds(0.2f);
        yield return Win(2);
    }

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
        if (levelItem == m_karat.m_currentItem)
            m_karat.StartKarat();
    }

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos) =>
        Run(levelItem is SplitDurianWithKarate_Item item ? DropItemCoroutine(item) : EquipKnifeCoroutine());

    IEnumerable<Wait> DropItemCoroutine(SplitDurianWithKarate_Item item)
    {
        yield return item.Settle();
        var spot = m_karat.m_dropTargetTransform;
        // A free spot takes an overlapping item and has it chopped at once. An item that is not
        // the current one goes back. The current item returns to the spot without a chop if it
        // still overlaps or its centre is higher than the spot's; otherwise it leaves.
        if (m_karat.m_currentItem == null && item.Overlaps(spot))
        {
            yield return Wait.For(m_karat.SetupForItemCoroutine(item));
            m_karat.StartKarat();
        }
        else if (m_karat.m_currentItem != item)
        {
            MoveBack(item, showWrong: false);
        }
        else if (item.Overlaps(spot) || item.WorldBox.Center.Y > spot.Center.Y)
        {
            yield return Wait.For(m_karat.SetupForItemCoroutine(item));
        }
        else
        {
            // The spot is free at once, or a tap on the way home would have the fighter chop thin air.
            m_karat.m_currentItem = null;
            // Undoes the parenting to the spot that the setup methods gave it.
            item.Node.SetParent(Node);
            MoveBack(item, showWrong: false);
        }
    }

    /// <summary>
    /// The knife is refused while a chop is running, even if it is over the target.
    /// </summary>
    IEnumerable<Wait> EquipKnifeCoroutine() => m_knifeItem.TryDrop(
        () => !m_karat.m_isKaratStarted && m_knifeItem.Overlaps(m_karat.m_knifeDropTargetTransform),
        () => m_karat.EquipKnife(m_knifeItem));
}
