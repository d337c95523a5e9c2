namespace Morlo.NoggleNS;

/// <summary>Measures for how long a finger has stayed on its node, and counts clicks.</summary>
public sealed class ButtonPressedState : Component, IHeldDown, IClickHandler
{
    /// <summary>For the level's own use.</summary>
    public int m_playerData;
    public bool m_preventVexorDrag = true;

    readonly List<Pointer> m_fingers = [];
    bool m_isPressedThisFrame;

    /// <summary>Real seconds held inside: 0 in the frame of the press, and back to 0 whenever the finger strays outside.</summary>
    public float m_pressedTime { get; private set; }

    public int m_clickCount { get; private set; }

    /// <summary>The newest finger; when it lifts, one that was resting there already takes over.</summary>
    public Pointer? m_currentEventData => m_isDown ? m_fingers[^1] : null;

    public bool m_isDown => m_fingers.Count > 0;

    public void ResetState()
    {
        (m_pressedTime, m_clickCount, m_isPressedThisFrame) = (0, 0, false);
        m_fingers.Clear();
    }

    /// <summary>Tells whether it was clicked since the last asking. A finger that is still down goes on counting.</summary>
    public bool TakeClicks()
    {
        var wasClicked = m_clickCount > 0;
        m_clickCount = 0;
        return wasClicked;
    }

    public void OnPress(Pointer pointer)
    {
        m_fingers.Add(pointer);
        m_isPressedThisFrame = true;
    }

    public void OnRelease(Pointer pointer) => m_fingers.Remove(pointer);

    public void OnClick(Pointer pointer) => m_clickCount++;

    protected override void OnStart()
    {
        if (m_preventVexorDrag && Node.Get<PreventVexorDragComponent>() == null)
            Node.Add<PreventVexorDragComponent>();
    }

    protected override void OnLateFrame()
    {
        var isHeldInside = m_currentEventData is { } finger && Node.Contains(finger.World);
        m_pressedTime = isHeldInside && !m_isPressedThisFrame ? m_pressedTime + Clock.RealDelta : 0;
        m_isPressedThisFrame = false;
    }

    protected override void OnDisable() => ResetState();
}
