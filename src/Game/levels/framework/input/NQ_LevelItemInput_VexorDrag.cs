namespace Morlo.NoggleNS;

/// <summary>Drags by pointer events rather than by a gesture. It tells nobody, and no switch of its own stops it.</summary>
public class NQ_LevelItemInput_VexorDrag : DragInput, IDragHandler
{
    public Node m_targetTransform { get => field ?? Node; set; }

    public virtual void OnBeginDrag(Pointer pointer)
    {
        Grip(m_targetTransform, Screen.ToWorld(pointer.PressPosition));
        m_isDragging = true;
    }

    public virtual void OnDrag(Pointer pointer) => m_targetTransform.Position += MoveTowards(m_targetTransform, pointer.World);

    public virtual void OnEndDrag(Pointer pointer) => m_isDragging = false;
}
