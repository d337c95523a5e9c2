namespace Morlo.NoggleNS;

/// <summary>Measures for how long a finger has stayed on its node, and counts clicks.</summary>
public sealed class ButtonPressedState : Component, IPressHandler, IClickHandler
{
    /// <summary>For the level's own use.</summary>
    public int m_playerData;
    public bool m_preventVexorDrag = true;

    /// <summary>Real seconds; back to 0 whenever the finger strays outside.</summary>
    public float m_pressedTime { get; private set; }

    public int m_clickCount { get; private set; }

    public Pointer? m_currentEventData { get; private set; }

    public bool m_isDown => m_currentEventData != null;

    public void ResetState() => (m_pressedTime, m_clickCount, m_currentEventData) = (0, 0, null);

    public void OnPress(Pointer pointer) => m_currentEventData = pointer;

    public void OnRelease(Pointer pointer)
    {
        if (pointer == m_currentEventData)
            m_currentEventData = null;
    }

    public void OnClick(Pointer pointer) => m_clickCount++;

    protected override void OnStart()
    {
        if (m_preventVexorDrag && Node.Get<PreventVexorDragComponent>() == null)
            Node.Add<PreventVexorDragComponent>();
    }

    protected override void OnLateFrame() =>
        m_pressedTime = m_currentEventData is { } finger && Node.Contains(finger.World) ? m_pressedTime + Clock.RealDelta : 0;

    protected override void OnDisable() => ResetState();
}
