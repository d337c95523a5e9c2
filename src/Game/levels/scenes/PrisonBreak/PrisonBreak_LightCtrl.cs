namespace Morlo.NoggleNS.PrisonBreakNS;

/// <summary>Each pull on the lamp dims it by a step.</summary>
public sealed class PrisonBreak_LightCtrl : Component, IDragHandler
{
    const int k_levels = 3;

    /// <summary>The lamp's light, and the cell.</summary>
    public required Image m_spriteRenderer, m_prisonSpriteRenderer;

    int m_currentLevel = k_levels;
    Pointer? m_eventData;

    public event Action? m_onLightTurnDownEvent;

    /// <summary>From 0 to 1.</summary>
    public float Brightness => (float)m_currentLevel / k_levels;

    public bool IsOn => m_currentLevel > 0;

    public void Reset() => SetLevel(k_levels);

    public void OnBeginDrag(Pointer pointer)
    {
        if (m_eventData != null)
            return;
        m_eventData = pointer;
        if (!IsOn)
            return;
        SetLevel(m_currentLevel - 1);
        m_onLightTurnDownEvent?.Invoke();
    }

    public void OnDrag(Pointer pointer) { }

    public void OnEndDrag(Pointer pointer)
    {
        if (pointer == m_eventData)
            m_eventData = null;
    }

    void SetLevel(int level)
    {
        m_currentLevel = level;
        var grey = 0.6f + 0.4f * Brightness;
        (m_spriteRenderer.Color, m_prisonSpriteRenderer.Color) = (Color.White.WithAlpha(Brightness), new Color(grey, grey, grey));
    }
}
