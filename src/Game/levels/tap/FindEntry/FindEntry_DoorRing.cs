namespace Morlo.NoggleNS.FindEntryNS;

/// <summary>The ring on the door, which shows only once the door has been made large enough.</summary>
public sealed class FindEntry_DoorRing : Component
{
    const float k_leastScale = 0.5f;

    public required Image m_spriteRenderer;

    public bool IsRingVisible() => m_spriteRenderer.Enabled;

    protected override void OnFrame() => m_spriteRenderer.Enabled = Node.WorldScale.X > k_leastScale;
}
