/*
 * Runs a panel through opening and closing as a small state machine. Open activates the node,
 * plays the show animation and calls the opening hooks in turn; Close does the same with the hide
 * animation and ends by deactivating the node. Calling one while the other is under way completes
 * the interrupted step first, so its completion hook still runs. OnEnable and OnDisable keep
 * s_activePanelList in step with the enabled panels, and BackKeyBehaviour and SceneUIManager look
 * there for the top one.
 */
namespace Morlo;

/// <summary>A pop-up screen. It opens and closes by the "Show" and "Hide" states of the animator on its node.</summary>
public class UIPanel : Component
{
    public const string s_defaultShowName = "Show", s_defaultHideName = "Hide";

    /// <summary>The enabled panels; the last is on top.</summary>
    public static readonly List<UIPanel> s_activePanelList = [];

    string m_showName = s_defaultShowName, m_hideName = s_defaultHideName;

    public event Action<UIPanel>? m_onCloseCompleteEvent;

    public enum State
    {
        None,
        Opened,
        Opening,
        Closed,
        Closing,
    }

    /// <summary>
    /// None lasts until the first Open, Close or OnStart; until then the panel counts as neither
    /// open nor closed.
    /// </summary>
    public State m_state { get; private set; }

    public Canvas m_canvas => Node.Get<Canvas>() ?? throw new InvalidOperationException($"{this} has no canvas");

    public Animator? m_panelAnimator => Node.Get<Animator>();

    public static T? GetActivePanel<T>() where T : UIPanel => (T?)s_activePanelList.FindLast(static panel => panel is T);

    public bool IsShowCompleted() => m_state == State.Opened;

    public bool IsOpenOrOpening() => m_state is State.Opened or State.Opening;

    public bool IsClosedOrClosing() => m_state is State.Closed or State.Closing;

    public bool IsAnimationShow() => m_panelAnimator?.Current() == m_showName;

    public Vector2 GetCanvasSize() => Node.Get<Canvas>() == null ? Vector2.Zero : Node.Size;

    public void SetAnimationOpenName(string state) => m_showName = state;

    public void SetAnimationCloseName(string state) => m_hideName = state;

    public void Open(bool instant = false)
    {
        if (m_state == State.Closing)
        {
            // Stopped first, or the coroutine would complete the same close a second time.
            Stop(nameof(CloseCoroutine));
            CompleteClose();
        }
        // Comes after CompleteClose, which may just have switched the node off.
        Node.SetActive(true);
        // Also catches a close listener that has already reopened the panel during CompleteClose.
        if (IsOpenOrOpening())
            return;
        m_state = State.Opening;
        Rerun(OpenCoroutine(instant), nameof(OpenCoroutine));
    }

    public void Close(bool instant = false)
    {
        // Every close is preceded by a completed open, whose hook may itself close the panel.
        if (m_state is State.None or State.Opening)
        {
            Stop(nameof(OpenCoroutine));
            CompleteOpen();
        }
        if (IsClosedOrClosing())
            return;
        m_state = State.Closing;
        // Without the coroutine there is no hide animation, and OnClose, which the coroutine would
        // call, has to be called here.
        if (!instant && Node.IsLive)
        {
            Rerun(CloseCoroutine(), nameof(CloseCoroutine));
            return;
        }
        OnClose();
        CompleteClose();
    }

    /// <summary>The back key was pressed while this panel is on top and fully open.</summary>
    public virtual void OnBackKeyClick() { }

    /// <summary>In the frame of <see cref="Open"/>.</summary>
    protected virtual void OnPreOpen() { }

    /// <summary>One frame later.</summary>
    protected virtual void OnOpenStart() { }

    protected virtual void OnOpenCompleted() { }

    protected virtual void OnClose() { }

    protected virtual void OnCloseCompleted() { }

    protected override void OnEnable() => s_activePanelList.Add(this);

    protected override void OnDisable() => s_activePanelList.Remove(this);

    protected override void OnStart()
    {
        // A node that starts out active without Open having been called hides itself, with no
        // hooks or events. After Open the state is Opening, so the panel stays.
        if (m_state != State.None)
            return;
        m_state = State.Closed;
        Node.SetActive(false);
    }

    IEnumerable<Wait> OpenCoroutine(bool instant)
    {
        // An instant open starts the animation at its end, so only the one-frame wait below
        // remains before completion.
        Play(m_showName, instant ? 1 : 0);
        OnPreOpen();
        yield return Wait.Frame;
        OnOpenStart();
        yield return Wait.While(() => IsPlaying(m_showName));
        // A hook above may have closed the panel, and completing then would overwrite the newer
        // state.
        if (m_state == State.Opening)
            CompleteOpen();
    }

    IEnumerable<Wait> CloseCoroutine()
    {
        Play(m_hideName, 0);
        OnClose();
        yield return Wait.Frame;
        yield return Wait.While(() => IsPlaying(m_hideName));
        CompleteClose();
    }

    void Play(string state, float normalizedTime)
    {
        if (m_panelAnimator is { } animator && animator.HasState(state))
            animator.Play(state, normalizedTime);
    }

    /// <summary>
    /// A disabled panel, a missing animator or state, or another state playing all count as
    /// finished, so the waits cannot hang on them.
    /// </summary>
    bool IsPlaying(string state) =>
        Enabled && m_panelAnimator is { } animator && animator.HasState(state)
        && animator.Current() == state && animator.NormalizedTime() < 1;

    void CompleteOpen()
    {
        m_state = State.Opened;
        OnOpenCompleted();
    }

    void CompleteClose()
    {
        // Set before the hooks, so that a handler calling Open begins a fresh opening instead of
        // completing this close again.
        m_state = State.Closed;
        OnCloseCompleted();
        m_onCloseCompleteEvent?.Invoke(this);
        // A listener may have opened it again.
        if (m_state == State.Closed)
            Node.SetActive(false);
    }
}
