/*
 * Compares the visible part of the world with its items in each late frame, once StartUpdate has
 * switched this on. Items that left are detached first, so their pooled objects can serve those
 * that enter in the same frame. An item is in m_visibleWorldItem just while its ui is set; Attach
 * and Detach change both together.
 */
using Morlo.LevelNS;

namespace Morlo;

/// <summary>Gives a pooled object to each item that comes into view, and takes it back when the item leaves.</summary>
public sealed class WorldVisibilitySystem : Component
{
    public required World m_world;
    public required WorldItemUIPool m_worldItemUIPool;

    Box m_cameraBounds;
    bool m_isStartCheck;

    public void StartUpdate() => (m_isStartCheck, m_cameraBounds) = (true, Screen.View);

    protected override void OnLateFrame()
    {
        if (!m_isStartCheck)
            return;
        // The screen box is fixed in StartUpdate, so a move of the world node is what changes this
        // local view.
        var view = Box.Spanning(m_world.Node.ToLocal(m_cameraBounds.Min), m_world.Node.ToLocal(m_cameraBounds.Max));
        // The next node is read before Detach, because a removed node loses its Next and would end
        // the walk early.
        for (var node = m_world.m_visibleWorldItem.First; node != null;)
        {
            (var item, node) = (node.Value, node.Next);
            if (!IsInView(item, view))
                Detach(item);
        }

        var found = ListPool<WorldItem>.Get();
        m_world.m_itemIndex.Query(view, found);
        foreach (var item in found)
            if (item.ui == null && IsInView(item, view))
                Attach(item);
        ListPool<WorldItem>.Release(found);
    }

    // One test for leaving and entering, or an item on the very edge would do both in every frame.
    static bool IsInView(WorldItem item, Box view) => item.bounds.Overlap(view).Y > 0;

    void Attach(WorldItem item)
    {
        if (item is WorldLevelItem { levelIndex: var index })
        {
            // With no level found, the item still gets a button of the default type, never marked
            // as selected.
            var level = LevelManager.Instance.GetMainLevel(index);
            var button = m_worldItemUIPool.GetLevelItem(level?.levelObject?.levelType ?? default);
            button.SetLevel(level, level != null && index == m_world.m_currentSelectLevelItemIndex);
            item.ui = button;
        }
        else
            item.ui = m_worldItemUIPool.GetBackgroundItem(((WorldBackgroundItem)item).type);

        item.ui.At(item.position).m_attachedWorldItem = item;
        m_world.m_visibleWorldItem.AddLast(item.visibleNode);
    }

    void Detach(WorldItem item)
    {
        m_world.m_visibleWorldItem.Remove(item.visibleNode);
        item.ui!.m_attachedWorldItem = null;
        m_worldItemUIPool.RecycleWorldItemUI(item.ui);
        item.ui = null;
    }
}
