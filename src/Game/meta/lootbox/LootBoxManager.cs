namespace Morlo;

/// <summary>Makes a scene's loot boxes, and knows what they may hold and how each thing is drawn.</summary>
public sealed class LootBoxManager : Singleton<LootBoxManager>
{
    /// <summary>One for every item that a box holds.</summary>
    public required List<GameItemIcon> m_gameItemIcons;

    public required List<LootBoxDataContaniner> m_lootBoxDefs;
    public ITemplate<LootBox> m_lootBoxPrefab = LootBox.Template;

    public LootBox CreateRandomLootBox(int sortingOrder)
    {
        var box = m_lootBoxPrefab.Copy(Node);
        var canvas = box.Node.Get<Canvas>()!;
        (canvas.Layer, canvas.Order) = (SortingLayer.UI, sortingOrder);
        box.Open();
        return box;
    }

    public LootBoxDef GetRandom() => Dice.Pick(m_lootBoxDefs).def;

    public void FillIcons(LootBoxDef def)
    {
        foreach (var item in def.m_gameItems)
            item.icon ??= m_gameItemIcons.First(entry => entry.gameItem == item.gameitem).icon;
    }

    public sealed record GameItemIcon(GameItem gameItem, Picture icon);
}
