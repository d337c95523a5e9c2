/*
 * Slides a tray between a closed and an open position. Open, Close and Toggle all go through
 * SlideTo, which takes on the new state at once and keeps m_isAnimating set until the tween ends;
 * handle taps and new drags are ignored meanwhile. A drag moves the content directly and changes
 * the state only on release. OnStart has to run before the first move, because it records the
 * closed position and wires the buttons.
 */
namespace Morlo;

/// <summary>A tray that is pulled up by a drag or by a tap on its handle.</summary>
public sealed class UIDrawer : Component, IDragHandler
{
    public required Node m_contentRect;

    /// <summary>The content's anchored position, above the one that it starts in.</summary>
    public required Vector2 m_openPosition;

    public required Button m_backgroundButton;
    public required DrawerHandler m_drawerHandler;

    /// <summary>The content's units a second.</summary>
    public float m_moveSpeed = 200;

    Vector2 m_closedPosition, m_pointerStartLocalPosition, m_contentStartLocalPosition;
    bool m_isAnimating;
    /// <summary>
    /// The pointer that owns the drag, or null when there is none. Others are ignored until it is
    /// released.
    /// </summary>
    Pointer? m_finger;

    public enum State
    {
        Close,
        Open,
    }

    /// <summary>
    /// Begins as Close, the enum's zero value, which agrees with OnStart taking the content's first
    /// position as the closed one.
    /// </summary>
    public State m_currentState { get; private set; }

    bool m_isDraging => m_finger != null;

    /// <summary>An empty drawer along the foot of a canvas. Hang things on <see cref="m_contentRect"/>.</summary>
    public static UIDrawer Build(Node canvas, float height)
    {
        const float Rim = 28;
        var view = canvas.Group("Drawer").Filling();
        var background = view.Patch(Palette.Ink.WithAlpha(0.4f)).Named("Scrim").Filling().Solid().Hidden();
        // The pivot is on the tray's top edge, so its y is the height that shows above the foot of
        // the canvas: 28 when closed, and the full height at m_openPosition.
        var content = view.Group("Tray").Sized(1000, height).Anchored(0.5f, 0).Pivoted(0.5f, 1).At(0, Rim);
        var handler = DrawerHandler.Build(content).Anchored(0.5f, 1).Pivoted(0.5f, 0).At(0, -Pieces.OutlineWidth);
        content.Card(Palette.Brown).Rounded(56).Filling(0, -60, 0, 0).Solid();
        content.Card(Palette.Cream).Rounded(36).Filling(Rim);
        return view.Add(new UIDrawer
        {
            m_contentRect = content,
            m_openPosition = new Vector2(0, height),
            m_backgroundButton = background.Node.Add<Button>(),
            m_drawerHandler = handler,
            m_moveSpeed = 1800,
        });
    }

    public void Open() => SlideTo(State.Open);

    public void Close() => SlideTo(State.Close);

    public void OnHandlerClick()
    {
        if (!m_isAnimating && !m_isDraging)
            Toggle();
    }

    public void OnBackgroundClick() => Close();

    void IDragHandler.OnBeginDrag(Pointer pointer)
    {
        if (m_isAnimating || m_isDraging)
            return;
        m_finger = pointer;
        // Takes off the pointer's last step, so that the movement which began the drag counts too.
        m_pointerStartLocalPosition = Node.ToLocal(Screen.ToWorld(pointer.Position - pointer.Delta));
        m_contentStartLocalPosition = m_contentRect.AnchoredPosition;
    }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (pointer != m_finger)
            return;
        // Adds the finger's travel to the content's first y, so the tray doesn't jump to the
        // finger. Between rests of 28 and 500, a start at 28 with a travel of 600 gives 628, which
        // is held at 500.
        var y = m_contentStartLocalPosition.Y + Node.ToLocal(pointer.World).Y - m_pointerStartLocalPosition.Y;
        m_contentRect.At(m_contentStartLocalPosition.X, Math.Clamp(y, m_closedPosition.Y, m_openPosition.Y));
    }

    void IDragHandler.OnEndDrag(Pointer pointer)
    {
        if (pointer != m_finger)
            return;
        m_finger = null;
        // Any distance from the resting place is enough to toggle: closed at 28, a release at 40
        // opens the tray, and one at 28 leaves it closed.
        if (m_contentRect.AnchoredPosition.Y != RestOf(m_currentState))
            Toggle();
    }

    protected override void OnStart()
    {
        m_closedPosition = m_contentRect.AnchoredPosition;
        m_backgroundButton.Clicked += OnBackgroundClick;
        m_drawerHandler.m_button.Clicked += OnHandlerClick;
    }

    /// <summary>
    /// Without this, a drag cut off by disabling could leave m_isDraging true and block the next
    /// one.
    /// </summary>
    protected override void OnDisable() => m_finger = null;

    float RestOf(State state) => (state == State.Open ? m_openPosition : m_closedPosition).Y;

    void Toggle() => SlideTo(m_currentState == State.Open ? State.Close : State.Open);

    void SlideTo(State state)
    {
        // The state is already the target during a slide, so asking for it again doesn't restart
        // the tween.
        if (state == m_currentState)
            return;
        (m_currentState, m_isAnimating, m_finger) = (state, true, null);
        m_backgroundButton.Hide();
        var start = m_contentRect.AnchoredPosition;
        var end = start with { Y = RestOf(state) };
        // Open and Close don't check m_isAnimating, so a slide can be reversed halfway. The old
        // tween has to go first, or two would move the content at once.
        m_contentRect.KillTweens();
        // The time follows from the distance left, which keeps the speed even: 900 units at 1800 a
        // second take 0.5 seconds, and 90 take 0.05.
        m_contentRect.SlideTo(end, Vector2.Distance(start, end) / m_moveSpeed).Then(() =>
        {
            m_isAnimating = false;
            // The backdrop accepts taps only once the tray is fully open, as it was hidden when
            // the slide began.
            m_backgroundButton.Node.SetActive(state == State.Open);
            m_drawerHandler.SetImageState(up: state == State.Close);
        });
    }
}
