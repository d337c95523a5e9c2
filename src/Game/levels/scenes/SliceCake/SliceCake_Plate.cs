/*
 * Holds the item served on it: Attach stores it before calling m_onServed, so listeners already
 * find it in m_attachedItem.
 */
namespace Morlo.NoggleNS.SliceCakeNS;

public sealed class SliceCake_Plate : Component
{
    public const float k_lift = 0.3f;

    public Action<NQ_LevelItem>? m_onServed;

    public NQ_LevelItem? m_attachedItem { get; private set; }

    public void Attach(NQ_LevelItem item)
    {
        m_attachedItem = item;
        item.SnapTo(this, new Vector2(0, k_lift));
        m_onServed?.Invoke(item);
    }
}
