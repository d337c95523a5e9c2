namespace Morlo;

/// <summary>A button for the end of the map: it has no number, only a sign that more is to come.</summary>
public sealed class LastLevelItemUI : WorldLevelItemUI
{
    public required Image m_buttonBackgroundSpriteRenderer;
    public required Picture m_passedButtonBackgroundSprite;
    public required Picture m_lockedButtonBackroundSprite;
    public required Node m_todoGameObject;

    protected override void OnUpdateUI()
    {
        m_buttonBackgroundSpriteRenderer.Picture = IsUnlocked ? m_passedButtonBackgroundSprite : m_lockedButtonBackroundSprite;
        m_todoGameObject.SetActive(IsUnlocked);
    }
}
