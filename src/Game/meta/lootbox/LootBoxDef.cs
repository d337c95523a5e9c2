namespace Morlo;

/// <summary>What a loot box holds, in the order in which it comes out.</summary>
public sealed record LootBoxDef(List<LootBoxItem> m_gameItems);
