/*
 * Holds the state of one sliding-tile game and the routines that pause, finish, restart or leave
 * it. Once setup is done, OnFrame works out the pause state, runs queued board actions, moves the
 * tiles and advances the clock. Pause and Complete each start a routine that opens a panel and
 * waits for the player's choice. That choice leads back to StartCoroutine on the same scene, to a
 * fresh load of it, or to level selection. KlotskiContext carries the chosen level across scene
 * loads.
 */
using Morlo.ADNS;

namespace Morlo.KlotskiNS;

/// <summary>Runs the sliding-tile mode: the state of the game in play, pausing, winning and leaving.</summary>
public sealed partial class Klotski : Singleton<Klotski>
{
    public const string SceneName = "Klotski";

    public required Camera m_camera;
    public required Board m_board;
    public required BoardSystem m_boardSystem;
    public required Node m_rectTransform;
    public required HudSystem m_hudSystem;
    public required Node m_consumeKeyEffectTransform;
    public required Image m_backgroundRenderer;
    public required FirstPlayTutorial m_firstPlayTutorial;

    public float m_gameTimeElapsed;
    public int m_gameStepCount;
    public bool m_stateLevelIsCompleted, m_stateGameIsStarted, m_stateGameIsSetup, m_stateGameIsPaused;

    Routine? m_pause;

    /// <summary>
    /// False during the opening show, and false again from the moment Complete is called.
    /// </summary>
    public bool IsPlaying => m_stateGameIsStarted && !m_stateLevelIsCompleted;

    // The pause panel and the purchase of auto mode shut each other out, also in the frame before either shows a panel.
    bool IsBusy => m_pause is { IsRunning: true } || m_requestAutoMode;

    /// <summary>Enters the mode's scene, for the board in <see cref="KlotskiContext"/>.</summary>
    public static void RestartCurrentScene()
    {
        UILoading.Instance.Show();
        Scenes.Load(SceneName);
    }

    /// <summary>Not once the board is solved: a restart from the pause panel would throw the win away.</summary>
    public void Pause()
    {
        if (m_stateGameIsSetup && !m_stateLevelIsCompleted && !IsBusy && !m_firstPlayTutorial.IsRunning)
            m_pause = Run(PauseCoroutine());
    }

    public void Complete()
    {
        // Set here and not in the routine, so that Pause is refused at once, before the win panel
        // opens.
        m_stateLevelIsCompleted = true;
        Run(CompleteLogicCoroutine());
    }

    public void RestartLevel()
    {
        if (!m_stateGameIsSetup)
            return;
        // StopAll may cut AutoModeCoroutine off before its last line, which clears this flag. Left
        // set, it would keep IsBusy true and block both Pause and StartAutoMode.
        m_requestAutoMode = false;
        // Routines stop before the level is destroyed, so none goes on to use pieces that are
        // gone.
        StopAll();
        m_boardSystem.DestroyLevel();
        m_board.DestoryBoard();
        Run(StartCoroutine());
    }

    public void GotoLevelSelection() => Run(GotoLevelSelectionCoroutine());

    protected override void OnEnable()
    {
        AdBannerController.Instance.RequestShow(this, top: false);
        BackKeyBehaviour.s_onBackKeyClickEvent2 += Pause;
    }

    protected override void OnDisable()
    {
        BackKeyBehaviour.s_onBackKeyClickEvent2 -= Pause;
        // On the way out the banner controller may already have gone, so it is asked only if it
        // still exists.
        if (AdBannerController.instanceExists)
            AdBannerController.Instance.RequestHide(this);
    }

    protected override void OnFrame()
    {
        if (!m_stateGameIsSetup)
            return;
        UpdatePauseState();
        if (m_stateGameIsStarted)
            m_boardSystem.DoQueueAction();
        // Runs before play has started too, since the opening show relies on it to spread the
        // tiles.
        foreach (var piece in m_board.m_pieces)
            if (piece.m_autoUpdatePosition)
                piece.UpdatePosition();
        if (m_stateGameIsStarted && !m_stateGameIsPaused)
            m_gameTimeElapsed += Clock.Delta;
    }

    /// <summary>
    /// Worked out anew in each frame after setup, so a listed panel of whatever kind stops the
    /// clock, and a value written elsewhere lasts only until the next frame.
    /// </summary>
    void UpdatePauseState() => m_stateGameIsPaused = UIPanel.s_activePanelList.Count > 0;

    IEnumerable<Wait> PauseCoroutine()
    {
        m_stateGameIsPaused = true;
        yield return Wait.Frame;
        var panel = SceneUIManager.Open<Klotski_PausePanel>();
        yield return Wait.Until(() => panel.m_requestHome || panel.m_requestRestart || panel.m_requestClose);
        if (panel.m_requestHome)
        {
            // The panel stays open here, as the whole scene is about to be replaced.
            GotoLevelSelection();
            yield break;
        }

        panel.Close();
        yield return Wait.Frame;
        if (panel.m_requestRestart)
            RestartLevel();
        else
            m_stateGameIsPaused = false;
    }

    IEnumerable<Wait> CompleteLogicCoroutine()
    {
        // The name is kept for the whole routine, so the record, the unlocking and the next level
        // all refer to the board just solved.
        var (progress, levelName) = (KlotskiLevelManager.Instance, KlotskiContext.levelName);
        // The bounce runs as a diagonal wave. On a 3 by 3 board, the tile at (0, 0) waits 0.1 s
        // and the one at (2, 2) waits 0.1 + 0.15 * 4 / 3 = 0.3 s.
        foreach (var piece in m_board.m_pieces)
            piece.Bounce().After(0.1f + 0.15f * (piece.m_boardPosition.X + piece.m_boardPosition.Y) / m_board.m_gridSize.X);
        yield return Wait.Seconds(0.5f);

        Analytics.LevelComplete(Node.Scene.Name);
        var panel = SceneUIManager.GetActive()!.GetOrCreatePanel<Klotski_WinPanel>()!;
        panel.Show(this);
        progress.AddRecord(levelName, m_gameTimeElapsed, m_gameStepCount);
        // Comes after AddRecord so that the view can take in the new result.
        m_hudSystem.m_bototmInfo.m_recordView.UpdateRecord();
        yield return Wait.Frame;
        progress.UnlockNextLevel(levelName);
        yield return Wait.Frame;

        var hasNext = progress.HasNextLevel(levelName);
        // && binds before ||, so with no next level a press on Next is ignored while Home and
        // Restart still work.
        yield return Wait.Until(() => panel.m_requestHome || panel.m_requestRestart || panel.m_requestNextLevel && hasNext);
        if (panel.m_requestHome)
            GotoLevelSelection();
        else if (panel.m_requestRestart)
        {
            panel.Close();
            yield return Wait.Frame;
            // The same scene is used again, so the first-entry flag is already down and the new
            // board comes shuffled, with no opening show.
            Run(StartCoroutine());
        }
        else
        {
            // Must be set before the load, because the new scene reads its board size from this
            // name.
            KlotskiContext.levelName = progress.GetNextLevel(levelName);
            RestartCurrentScene();
        }
    }

    static IEnumerable<Wait> GotoLevelSelectionCoroutine()
    {
        UILoading.Instance.Show();
        yield return Wait.Frame;
        // Set before the load, so that it is in place when the next scene starts.
        LevelSelectionContext.s_showKlotskiLevelSelectionView = true;
        Scenes.Load(GameConfig.Instance.levelSelectionSceneName);
    }
}
