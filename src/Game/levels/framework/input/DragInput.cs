namespace Morlo.NoggleNS;

/// <summary>What the three ways of dragging share: the grip, the axes, and keeping the dragged thing in view.</summary>
public abstract class DragInput : GestureListener, NQ_ILevelItemInput
{
    public bool m_dragable;

    /// <summary>World units of the content that stay in view on each axis.</summary>
    public float m_clampDistanceToEdge;

    /// <summary>What must stay in view; none for the dragged node itself.</summary>
    public Node? m_contentBoundsRectTransform;

    /// <summary>The view; none for all that the camera shows.</summary>
    public Node? m_viewBoundsRectTransform;

    /// <summary>What must be touched; none for the component's own node. It is shown only while input is enabled.</summary>
    public Node? m_platformSpecificView;

    /// <summary>(1, 0) drags only sideways.</summary>
    public Vector2 m_panMoveMask = Vector2.One;

    Vector2 m_deltaPosition;

    public bool m_inputIsDisabled { get; private set; }

    public bool m_isDragging { get; protected set; }

    public virtual bool IsDragging() => m_isDragging;

    public virtual void SetDragable(bool dragable) => m_dragable = dragable;

    public void SetDragMask(Vector2 mask) => m_panMoveMask = mask;

    public virtual void EnableInput()
    {
        m_inputIsDisabled = false;
        m_platformSpecificView?.Show();
    }

    public virtual void DisableInput()
    {
        m_inputIsDisabled = true;
        StopAllInput();
        m_platformSpecificView?.Hide();
    }

    public virtual void StopAllInput() => StopDrag();

    public virtual void StopDrag()
    {
        Listening<PanGesture>()?.Reset();
        m_isDragging = false;
    }

    protected void Grip(Node dragged, Vector2 touch) => m_deltaPosition = touch - dragged.Position;

    /// <summary>The move that brings the gripped point under the finger, as far as the mask and the view allow.</summary>
    protected Vector2 MoveTowards(Node dragged, Vector2 touch)
    {
        var delta = (touch - m_deltaPosition - dragged.Position) * m_panMoveMask;
        var view = m_viewBoundsRectTransform is { } viewRect
            ? GameUtility.GetBoundsInWorld(viewRect)
            : NoggleStageManager.Instance.m_cameraBounds;
        var content = GameUtility.GetBoundsInWorld(m_contentBoundsRectTransform ?? dragged);
        GameUtility.ClampPointPosition(content, view, ref delta, m_clampDistanceToEdge);
        return delta;
    }

    protected override void OnEnable() => SetDragable(m_dragable);

    protected override void OnDisable()
    {
        base.OnDisable();
        m_isDragging = false;
    }
}
