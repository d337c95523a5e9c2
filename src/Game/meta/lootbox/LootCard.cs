namespace Morlo;

/// <summary>A card with an item's icon and count.</summary>
public abstract class LootCard : Component
{
    /// <summary>Design pixels, along the longer side.</summary>
    const float k_iconSize = 124;

    public required Image m_iconRenderer;
    public required Label m_countLabel;

    public LootBoxItem m_item { get; private set; } = null!;

    public void Init(LootBoxItem item)
    {
        (m_item, m_iconRenderer.Picture, m_countLabel.Text) = (item, item.icon, $"x{item.count}");
        if (item.icon is { Size: var shape })
            m_iconRenderer.Sized(shape * (k_iconSize / Math.Max(shape.X, shape.Y)));
    }
}
