/*
 * Slides a node sideways with a pan and keeps its height. OnPan stores the finger's offset when
 * the pan begins and subtracts it from then on, so the box does not jump to the finger.
 */
namespace Morlo.NoggleNS.ClickTheBoxOnTheRightNS;

/// <summary>Slides a box along its shelf.</summary>
public sealed class ClickTheBoxOnTheRight_DragBox : GestureListener
{
    public required Node m_targetTransformToDrag;

    Vector2 m_deltaPosition;

    protected override void OnEnable() => Listen(new PanGesture { Threshold = 0.4f }, null, OnPan);

    void OnPan(PanGesture pan)
    {
        var place = m_targetTransformToDrag.Position;
        // A box at X 1 grabbed at 1.3 stores 0.3, so a finger at 2 puts it at 1.7.
        if (pan.State == GestureState.Began)
            m_deltaPosition = pan.WorldFocus - place;
        else if (pan.State is GestureState.Executing or GestureState.Ended)
            m_targetTransformToDrag.Position = place with { X = pan.WorldFocus.X - m_deltaPosition.X };
    }
}
