namespace Morlo.NoggleNS.PrisonBreakNS;

/// <summary>Each pull on the lamp dims it by a step.</summary>
public sealed class PrisonBreak_LightCtrl : Component, IDragHandler
{
    /// <summary>The lamp's light, and the cell.</summary>
    public required Image m_spriteRenderer, m_prisonSpriteRenderer;

    /// <summary>The pulls that put it out.</summary>
    public int m_level = 3;

    int m_currentLevel;
    Pointer? m_eventData;

    public event Action? m_onLightTurnDownEvent;

    /// <summary>From 0 to 1.</summary>
    public float Brightness => (float)m_currentLevel / m_level;

    public bool IsOn => m_currentLevel > 0;

    public void Reset() => SetLevel(m_level);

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

    // The cell's dimmer shades are rendered as the scene opens: each pull then only copies the cell in its new shade.
    protected override void OnCreate()
    {
        m_currentLevel = m_level;
        for (var level = 0; level < m_level; level++)
            m_prisonSpriteRenderer.RenderAhead(CellShade(level));
    }

    Color CellShade(int level)
    {
        var grey = 0.6f + 0.4f * ((float)level / m_level);
        return new Color(grey, grey, grey);
    }

    void SetLevel(int level)
    {
        m_currentLevel = level;
        (m_spriteRenderer.Color, m_prisonSpriteRenderer.Color) = (Color.White.WithAlpha(Brightness), CellShade(level));
    }
}
