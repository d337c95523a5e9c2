namespace Morlo.NoggleNS;

// What many levels do alike, so that a level's own class shows only its trick.
public abstract partial class NoggleGameLevel
{
    /// <summary>Game seconds between the right mark and the win panel.</summary>
    public const float k_winPause = 0.8f;

    const float k_moveBackSeconds = 0.25f;

    /// <summary>The right mark: at a point, or else in the middle of the stage.</summary>
    /// <param name="seconds">How long it stays; 0 for the mark's own time.</param>
    public static void Right(Vector2? at = null, float seconds = 0) =>
        NQ_PopupSystem.Instance.ShowRight(at ?? NoggleStageManager.Instance.m_contentBounds.Center, seconds);

    /// <summary>The wrong mark: at a point, or else in the middle of the stage.</summary>
    public static void Wrong(Vector2? at = null) =>
        NQ_PopupSystem.Instance.ShowWrong(at ?? NoggleStageManager.Instance.m_contentBounds.Center);

    /// <summary>At home, and neither held nor moving.</summary>
    public static bool IsItemIdle(NQ_LevelItem levelItem) =>
        !levelItem.IsDragging() && !levelItem.IsTweening()
        && Vector2.DistanceSquared(levelItem.Node.AnchoredPosition, levelItem.m_defaultAnchorPosition) <= 0.01f;

    /// <summary>Sends a dropped item home. It can be grabbed again on the way.</summary>
    /// <remarks>Switching input off ends every drag. The player did not drop those items, so they earn no mark.</remarks>
    public Routine MoveBack(NQ_LevelItem levelItem, bool showWrong = true) =>
        Run(MoveBackLevelItemCoroutine(levelItem, showWrong && Gestures.Enabled));

    public static IEnumerable<Wait> MoveBackLevelItemCoroutine(NQ_LevelItem levelItem, bool showWrong = true)
    {
        levelItem.EnableInput();
        yield return Wait.Frame;
        if (showWrong)
            Wrong();
        var slide = levelItem.SlideTo(levelItem.m_defaultAnchorPosition, k_moveBackSeconds);
        yield return Wait.Until(() => !slide.IsRunning || levelItem.IsDragging());

        // A finger that catches it on the way has it, and whatever becomes of that drag decides about its input.
        if (slide.IsRunning)
            slide.Kill();
        else
            levelItem.EnableInput();
    }

    /// <summary>The first step of every level: a frame passes, and the player sees the puzzle.</summary>
    protected static Wait Begin() => Wait.For(BeginCoroutine());

    /// <summary>Nothing that the player does counts any more.</summary>
    protected void LockInput() => EnablePlayerInputInLevel(false);

    /// <summary>Input off, the right mark, a pause, the win panel.</summary>
    protected Wait Win(float pause = k_winPause, Vector2? at = null)
    {
        LockInput();
        Right(at);
        return Finish(pause);
    }

    /// <summary>The end of a win whose right mark has been shown already.</summary>
    protected Wait Finish(float pause = k_winPause)
    {
        m_isFinishing = true;
        return Wait.For(FinishCoroutine(pause));
    }

    /// <summary>The level is solved and on its way to the win panel.</summary>
    public bool m_isFinishing { get; private set; }

    protected static DeviceShakeTracker TrackShakes()
    {
        var tracker = NoggleGameManager.Instance.m_deviceShakeTracker;
        tracker.Show();
        tracker.Reset();
        return tracker;
    }

    /// <summary>Watches for gravity to point along an axis of the screen, or along either of two.</summary>
    public static DeviceOrientationTracker TrackOrientation(Vector3 axis, Vector3 otherAxis = default)
    {
        var tracker = NoggleGameManager.Instance.m_deviceOrientationTracker;
        (tracker.m_checkAxis, tracker.m_checkAxis2) = (axis, otherAxis);
        tracker.Show();
        tracker.Reset();
        return tracker;
    }

    protected static DeviceIdleTracker TrackStillness()
    {
        var tracker = NoggleGameManager.Instance.m_deviceIdleTracker;
        tracker.Show();
        tracker.Reset();
        return tracker;
    }

    static IEnumerable<Wait> BeginCoroutine()
    {
        yield return Wait.Frame;
        UILoading.Instance.Hide();
    }

    IEnumerable<Wait> FinishCoroutine(float pause)
    {
        LockInput();
        Run(PrepareWinCoroutine());
        yield return Wait.Seconds(pause);
        NoggleGameManager.Instance.GameWinStart();
    }

    // The win panel is built during the pause, past the frames in which the right mark and the looks that it brings come
    // up, and stood in the poses of its pop-in from the next frame on, one a frame, so that the pictures of each are
    // rendered ahead: the frames in which it opens and pops in only place them.
    static IEnumerable<Wait> PrepareWinCoroutine()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (NoggleGameManager.Instance is { m_isWon: false, m_isLeaving: false }
            && SceneUIManager.GetActive()?.GetOrCreatePanel<NoggleWinPanel>() is { } panel && !panel.IsOpenOrOpening())
        {
            yield return Wait.Frame;
            yield return Wait.For(panel.RenderAhead());
        }
    }
}
