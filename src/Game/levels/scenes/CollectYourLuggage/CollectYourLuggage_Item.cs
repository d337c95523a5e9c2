/*
 * Ties a thing's picture to the collider that judges its packing, and tints the picture on
 * request.
 */
namespace Morlo.NoggleNS.CollectYourLuggageNS;

public sealed class CollectYourLuggage_Item : NQ_LevelItem
{
    static readonly Color s_highLight = new(1, 0.5f, 0.45f);

    public required Collider m_collider;
    public required Image m_mainRenderer;

    public void SetHighLight(bool on) => m_mainRenderer.Color = on ? s_highLight : Color.White;
}
