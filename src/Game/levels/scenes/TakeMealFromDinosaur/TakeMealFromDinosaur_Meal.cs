/*
 * Joins drag, swipe and tap on the cake into m_anyTouch, which stays set until the controller
 * clears it.
 */
namespace Morlo.NoggleNS.TakeMealFromDinosaurNS;

public sealed class TakeMealFromDinosaur_Meal : Component
{
    public required MorloGestureEvent_Drag m_drag;
    public required MorloGestureEvent_Swipe m_swipe;
    public required MorloGestureEvent_Tap m_tap;
    public bool m_anyTouch;

    protected override void OnStart()
    {
        m_drag.m_onDragEvent += OnTouched;
        m_swipe.m_onSwipeEvent += OnTouched;
        m_tap.m_onTapEvent += OnTouched;
    }

    void OnTouched() => m_anyTouch = true;
}
