namespace Morlo.NoggleNS.DollMachineNS;

/// <summary>Its state is the picture that it shows.</summary>
public sealed class DollMachine_Doll : NQ_LevelItem
{
    public required Node m_grapPointTransform;
    public required Image m_spriteRenderer;
    public required Picture m_defaultSprite, m_failSprite, m_dizzySprite;

    /// <summary>It goes down the chute only while it is dizzy.</summary>
    public bool m_requireDizzyState;

    /// <summary>It has landed, in the chute or short of it.</summary>
    public bool m_isDropToCollectEntry;

    public bool IsDizzyState() => m_spriteRenderer.Picture == m_dizzySprite;

    public bool IsNormalState() => m_spriteRenderer.Picture == m_defaultSprite;

    public void ShowDizzyState() => m_spriteRenderer.Picture = m_dizzySprite;

    public void ShowFailState() => m_spriteRenderer.Picture = m_failSprite;

    public void Reset() =>
        (m_spriteRenderer.Picture, Position, m_isDropToCollectEntry) = (m_defaultSprite, m_defaultPosition, false);
}
