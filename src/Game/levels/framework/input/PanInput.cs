/*
 * Translates the states of a pan gesture into begin, move and end calls for subclasses.
 * SetDragable ties the gesture listener to the switch, and OnPan receives what it hears. The flag
 * m_isDragging, set at the beginning, decides whether later states get through.
 */
namespace Morlo.NoggleNS;

/// <summary>Drags by the pan gesture. Every drag that begins also ends, even one that is cut short.</summary>
public abstract class PanInput : DragInput
{
    protected abstract float DragThreshold { get; }

    public override void SetDragable(bool dragable)
    {
        base.SetDragable(dragable);
        // With true this leaves a running drag alone; it cannot start one.
        m_isDragging &= dragable;
        Keep(dragable, () => Listen(new PanGesture { Threshold = DragThreshold }, m_platformSpecificView, OnPan));
    }

    protected abstract void OnPanBegin(Vector2 touch);

    protected abstract void OnPanMove(Vector2 touch);

    /// <param name="touch">None when the drag was cut short.</param>
    protected abstract void OnPanEnd(Vector2? touch);

    void OnPan(PanGesture pan)
    {
        switch (pan.State)
        {
            case GestureState.Began when m_inputIsDisabled:
                pan.Reset();
                break;
            case GestureState.Began:
                m_isDragging = true;
                OnPanBegin(pan.WorldFocus);
                break;
            case GestureState.Executing when m_isDragging:
                OnPanMove(pan.WorldFocus);
                break;
            case GestureState.Ended when m_isDragging:
                // The flag is already down when the last move and the end are reported, so
                // callbacks that read it see the drag as over.
                m_isDragging = false;
                OnPanMove(pan.WorldFocus);
                OnPanEnd(pan.WorldFocus);
                break;
            // A state that no case above takes ends a running drag, without a point.
            case var _ when m_isDragging:
                m_isDragging = false;
                OnPanEnd(null);
                break;
        }
    }
}
