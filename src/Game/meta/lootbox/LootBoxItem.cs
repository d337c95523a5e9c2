namespace Morlo;

/// <summary>So many of one thing. Two that read the same are still two, and each gets its own place on the board.</summary>
public sealed class LootBoxItem
{
    public required GameItem gameitem;
    public required int count;

    /// <summary>None: the manager's icon for the item.</summary>
    public Picture? icon;
}
