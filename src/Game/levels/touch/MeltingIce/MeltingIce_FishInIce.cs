/*
 * Melts the ice by rubbing: drag steps that end inside this node add up, scaled from screen to
 * world units, and nothing here lowers the total. Past half the threshold the ice turns
 * translucent; at the full one it is hidden.
 */
namespace Morlo.NoggleNS.MeltingIceNS;

public sealed class MeltingIce_FishInIce : NQ_LevelItem, IDragHandler
{
    public required Visual m_iceSpriteRenderer;

    /// <summary>World units of rubbing.</summary>
    public float m_distaceToMeltDown = 30;

    public float m_distaceMove { get; private set; }

    public bool m_iceIsGone => m_distaceMove >= m_distaceToMeltDown;

    public void OnDrag(Pointer pointer)
    {
        if (!Node.Contains(pointer.World))
            return;
        m_distaceMove += pointer.Delta.Length() * NoggleStageManager.Instance.m_screenToWorldScale;
        if (m_distaceMove > m_distaceToMeltDown / 2)
            m_iceSpriteRenderer.Color = Color.White.WithAlpha(0.7f);
        if (m_iceIsGone)
            m_iceSpriteRenderer.Hide();
    }
}
