/*
 * Turns the pan callbacks of PanInput into moves of m_targetTransform. As a drag begins and ends,
 * the subclass hook hears of it first, then the event's subscribers, then the level. The level is
 * told only if the node carries an NQ_LevelItem, and it is not told of the steps between.
 */
namespace Morlo.NoggleNS;

/// <summary>
/// Only drags, can move another node than its own, and reports every step. Its item's input switch does not reach it.
/// </summary>
public class NQ_LevelItemInputDrag : PanInput
{
    public float m_dragThreshold = 0.1f;

    public event Action<object, Vector2>? m_onLevelItemDragBeginEvent, m_onLevelItemDragEndEvent;

    /// <summary>With the move and the finger's place.</summary>
    public event Action<object, Vector2, Vector2>? m_onLevelItemDragEvent;

    /// <summary>
    /// Until another node is set, the drag moves the component's own.
    /// </summary>
    public Node m_targetTransform { get => field ?? Node; set; }

    public NQ_LevelItem? m_levelItem => Node.Get<NQ_LevelItem>();

    protected override float DragThreshold => m_dragThreshold;

    protected virtual void OnMoveStart(Vector2 pos) { }

    /// <summary>
    /// The move itself happens here, so an override that skips the base leaves the node where it
    /// is.
    /// </summary>
    protected virtual void OnMove(Vector2 delta, Vector2 pos) => m_targetTransform.Position += delta;

    protected virtual void OnMoveEnd(Vector2 pos) { }

    protected override void OnPanBegin(Vector2 touch)
    {
        Grip(m_targetTransform, touch);
        OnMoveStart(touch);
        m_onLevelItemDragBeginEvent?.Invoke(this, touch);
        if (m_levelItem is { } item)
            NoggleGameLevel.Instance.OnLevelItemDragBegin(item, touch);
        m_targetTransform.BringToFront();
    }

    protected override void OnPanMove(Vector2 touch)
    {
        var delta = MoveTowards(m_targetTransform, touch);
        OnMove(delta, touch);
        m_onLevelItemDragEvent?.Invoke(this, delta, touch);
    }

    protected override void OnPanEnd(Vector2? touch)
    {
        // A drag that is cut short comes without a point, and its listeners get (0, 0) instead.
        var point = touch ?? Vector2.Zero;
        OnMoveEnd(point);
        m_onLevelItemDragEndEvent?.Invoke(this, point);
        if (m_levelItem is { } item)
            NoggleGameLevel.Instance.OnLevelItemDragEnd(item, point);
    }
}
