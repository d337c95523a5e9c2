namespace Morlo.NoggleNS.MakeCoffeeNS;

/// <summary>Hears a tap, a swipe or a drag on the plug.</summary>
public sealed class MakeCoffee_PowerClick : Component
{
    public required MorloGestureEvent_Drag m_drag;
    public required MorloGestureEvent_Swipe m_swipe;
    public required MorloGestureEvent_Tap m_tap;

    bool m_anyTouch;

    /// <summary>Raised once, even when one movement is both a drag and a swipe.</summary>
    public event Action? m_anyEvent;

    protected override void OnStart()
    {
        m_drag.m_onDragEvent += AnyMove;
        m_swipe.m_onSwipeEvent += AnyMove;
        m_tap.m_onTapEvent += AnyMove;
    }

    void AnyMove()
    {
        if (m_anyTouch)
            return;
        m_anyTouch = true;
        m_anyEvent?.Invoke();
    }
}
