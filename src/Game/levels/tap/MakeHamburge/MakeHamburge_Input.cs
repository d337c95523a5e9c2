namespace Morlo.NoggleNS.MakeHamburgeNS;

/// <summary>Turns a pan into moves of the burger. The pan is kept out of <see cref="Gestures"/>, so nothing moves.</summary>
public sealed class MakeHamburge_Input : Component
{
    public required MakeHamburge_Controller m_controller;
    public bool m_enablePan = true;

    PanGesture? m_panGestureRecognizer;
    Vector2 m_lastDragPosition;

    protected override void OnEnable()
    {
        m_panGestureRecognizer = new PanGesture();
        m_panGestureRecognizer.Updated += OnPan;
    }

    void OnPan(Gesture pan)
    {
        if (m_enablePan && pan.State == GestureState.Executing)
            m_controller.OnDrag(pan.WorldFocus - m_lastDragPosition);
        m_lastDragPosition = pan.WorldFocus;
    }
}
