/*
 * Keeps one gesture for each kind of input that is switched on, and passes what it hears to this
 * component's events and then to the current NoggleGameLevel. The setters store a choice and make
 * or drop its gesture; OnEnable repeats them from the stored values. Dragging comes in through the
 * pan overrides and uses DragInput's grip and clamping. The node must also carry an NQ_LevelItem.
 */
namespace Morlo.NoggleNS;

/// <summary>Taps, drags, pinches and long presses on an item, reported to the level's hooks.</summary>
public class NQ_LevelItemInput : PanInput
{
    public bool m_clickable = true;
    public bool m_scalable;
    public float m_minScale = 0.5f, m_maxScale = 2;

    /// <summary>Seconds; 0 for no long press.</summary>
    public float m_longPressTime;
    public bool m_useCustomDragThreshold;
    public float m_customDragThreshold = 0.2f;

    public NQ_LevelItemInput() => m_clampDistanceToEdge = 0.2f;

    public event Action<NQ_LevelItemInput>? m_onTapEvent;

    public event Action<NQ_LevelItemInput, Vector2>? m_onLevelItemDragBeginEvent, m_onLevelItemDragEndEvent;

    public NQ_LevelItem m_levelItem => Node.Get<NQ_LevelItem>() ?? throw new InvalidOperationException($"{this} has no item");

    protected override float DragThreshold => m_useCustomDragThreshold ? m_customDragThreshold : 0.1f;

    /// <summary>
    /// Asks whether the gesture exists, so it can be false while m_clickable is true, as when the
    /// component is not running.
    /// </summary>
    public bool IsClickable() => Listening<TapGesture>() != null;

    public bool IsDragable() => Listening<PanGesture>() != null;

    public bool IsScalable() => Listening<PinchGesture>() != null;

    /// <summary>
    /// While the component is not running, only the flag is stored, and OnEnable makes the gesture
    /// later. Setting true twice keeps the first gesture.
    /// </summary>
    public void SetClickable(bool clickable) =>
        Keep(m_clickable = clickable, () => Listen(new TapGesture(), m_platformSpecificView, GestureState.Ended, OnTapped));

    public void SetScalable(bool scalable) =>
        Keep(m_scalable = scalable, () => Listen(new PinchGesture(), m_platformSpecificView, OnPinch));

    public void SetLongPressTime(float time)
    {
        m_longPressTime = time;
        Keep(time > 0, () => Listen(new LongPressGesture(), m_platformSpecificView, GestureState.Began,
            press => NoggleGameLevel.Instance.OnLevelItemLongPress(m_levelItem, press.WorldFocus)));
        // Keep leaves an existing gesture as it is, so a change from 1 to 2 seconds has to be
        // written here. At 0 there is no gesture left and nothing is written.
        Listening<LongPressGesture>()?.MinimumSeconds = time;
    }

    /// <summary>Taps go on being reported.</summary>
    public override void StopAllInput()
    {
        StopDrag();
        StopScale();
        StopLongPress();
    }

    public void StopScale() => Listening<PinchGesture>()?.Reset();

    public void StopLongPress() => Listening<LongPressGesture>()?.Reset();

    /// <summary>Override to move something else, or to hold the move to a path.</summary>
    protected virtual void OnDragging(Vector2 delta, Vector2 targetPos, Vector2 worldPos) => Position = targetPos;

    /// <summary>
    /// The item has to be on the node before this component is created, or m_levelItem throws here.
    /// </summary>
    protected override void OnCreate() => m_levelItem.m_inputs.Add(this);

    protected override void OnEnable()
    {
        base.OnEnable();
        SetScalable(m_scalable);
        SetLongPressTime(m_longPressTime);
        SetClickable(m_clickable);
    }

    protected override void OnPanBegin(Vector2 touch)
    {
        m_onLevelItemDragBeginEvent?.Invoke(this, touch);
        NoggleGameLevel.Instance.OnLevelItemDragBegin(m_levelItem, touch);
        // Gripped after the handlers have run, so if one of them moves the item, the offset is
        // taken from its new place and the first move does not jump.
        Grip(Node, touch);
        Node.BringToFront();
    }

    protected override void OnPanMove(Vector2 touch)
    {
        // Mask and view limits are already applied to this delta, so an override of OnDragging
        // receives the limited move.
        var delta = MoveTowards(Node, touch);
        OnDragging(delta, Position + delta, touch);
    }

    protected override void OnPanEnd(Vector2? touch)
    {
        // A pan can end without a touch point; the item's centre then serves as the place of the
        // drop.
        var point = touch ?? m_levelItem.GetCenterWorldPosition();
        m_onLevelItemDragEndEvent?.Invoke(this, point);
        NoggleGameLevel.Instance.OnLevelItemDragEnd(m_levelItem, point);
    }

    void OnTapped(TapGesture tap)
    {
        m_onTapEvent?.Invoke(this);
        NoggleGameLevel.Instance.OnLevelItemTap(m_levelItem, tap.WorldFocus);
    }

    void OnPinch(PinchGesture pinch)
    {
        // Only the start is checked, because StopAllInput resets a pinch that is already under
        // way.
        if (pinch.State == GestureState.Began && m_inputIsDisabled)
            pinch.Reset();
        else if (pinch.State is GestureState.Began or GestureState.Executing or GestureState.Ended)
        {
            // Multiplies the current scale at each update: 1.5 * 1.4 = 2.1 is held at a maximum of
            // 2. Only X is read, so an uneven scale becomes even.
            var scale = Math.Clamp(pinch.ScaleMultiplier * Node.Scale.X, m_minScale, m_maxScale);
            Node.Scale = new Vector2(scale);
        }
    }
}
