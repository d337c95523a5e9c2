/*
 * Show and Hide set the state, start the matching clip and call their hook; OnFrame then follows
 * the clip and calls the completed hook once. The state and m_isAnimationCompleted belong
 * together: Open with false means still opening. Subclasses join in by overriding the virtual
 * methods.
 */
namespace Morlo;

/// <summary>A light panel that comes and goes by two clips, outside the stack of <see cref="UIPanel"/>s.</summary>
public class UIPlayablePanel : Component
{
    public required Clip m_openPlayableAsset;
    public required Clip m_closePlayableAsset;

    public enum State
    {
        None,
        Open,
        Close,
    }

    public State m_state { get; private set; }

    public bool m_isAnimationCompleted { get; private set; }

    Animator m_playableDirector => field ??= Node.Add(new Animator { IsRealTime = true });

    public void Show()
    {
        // Only a repeated Show is ignored. During closing it turns the panel round, and the
        // completed hook of the broken-off closing is not called.
        if (m_state == State.Open)
            return;
        Node.SetActive(true);
        Play(State.Open, m_openPlayableAsset);
        OnShow();
    }

    public void Hide()
    {
        if (m_state == State.Close)
            return;
        Play(State.Close, m_closePlayableAsset);
        OnHide();
    }

    protected virtual void OnBeforePlay() { }

    protected virtual void OnShow() { }

    protected virtual void OnShowCompleted() { }

    protected virtual void OnHide() { }

    /// <summary>
    /// An override that leaves out the base call leaves the node active.
    /// </summary>
    protected virtual void OnHideCompleted() => Node.SetActive(false);

    /// <summary>Every frame while a clip plays.</summary>
    protected virtual void OnUpdate() { }

    protected override void OnFrame()
    {
        if (m_isAnimationCompleted || m_state == State.None)
            return;
        OnUpdate();
        if (m_playableDirector.NormalizedTime() < 1)
            return;
        // Set before the hooks: a hook may call Show or Hide, which sets this back to false for
        // the new clip.
        m_isAnimationCompleted = true;
        if (m_state == State.Open)
            OnShowCompleted();
        else
            OnHideCompleted();
    }

    void Play(State state, Clip clip)
    {
        (m_state, m_isAnimationCompleted) = (state, false);
        OnBeforePlay();
        m_playableDirector.State(state.ToString(), clip).Play(state.ToString());
    }
}
