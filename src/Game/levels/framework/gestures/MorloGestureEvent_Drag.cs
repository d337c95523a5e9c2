namespace Morlo.NoggleNS;

/// <summary>Tells, once for each touch, that a finger has begun to move on a view.</summary>
public sealed class MorloGestureEvent_Drag : GestureListener
{
    public Node? m_platformView;
    public float m_dragThreshold = 0.2f;

    public event Action? m_onDragEvent;

    protected override void OnEnable() =>
        Listen(new PanGesture { Threshold = m_dragThreshold }, m_platformView, GestureState.Executing, pan =>
        {
            pan.Reset();
            m_onDragEvent?.Invoke();
        });
}
