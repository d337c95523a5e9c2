using Morlo.LevelNS;

namespace Morlo.NoggleNS;

/// <summary>
/// Drives one level's scene from its load to its win, and leaves it: onwards, back to the map, or to start again.
/// </summary>
public sealed class NoggleGameManager : Singleton<NoggleGameManager>
{
    const float k_restartPause = 0.25f;

    public required NQ_ColorPalette m_colorPalette;
    public required DeviceOrientationTracker m_deviceOrientationTracker;
    public required DeviceIdleTracker m_deviceIdleTracker;
    public required DeviceShakeTracker m_deviceShakeTracker;

    static bool s_gameIsRestarted;

    // On the way to the next level the context already names that one.
    LevelName m_levelOfRun;

    public GameItem m_keyGameItem => Player.Instance.m_keyGameItem;

    public bool m_isWon { get; private set; }

    bool m_isWinCounted;

    /// <summary>A road out of the scene has been taken. Only the first counts, however often its button is pressed.</summary>
    public bool m_isLeaving { get; private set; }

    static LevelName s_current => NoggleContext.s_levelName;

    public void GameWinStart()
    {
        if (m_isWon)
            return;
        m_isWon = true;
        NoggleGameLevel.Instance.EnablePlayerInputInLevel(false);
        Device.Current.Relax();
        CountWin();
        if (!m_isLeaving)
            SceneUIManager.Open<NoggleWinPanel>();
    }

    public void GotoNextLevel()
    {
        var next = s_current.IsValid()
            ? LevelManager.Instance.GetLevel(new LevelName(s_current.group, s_current.index + 1))
            : null;
        if (next is not { SceneName: { Length: > 0 } sceneName })
            GotoLevelSelection();
        else if (TryLeave())
        {
            if (LevelManager.Instance.UnlockLevel(next.levelName, cheat: false))
                Analytics.LevelUp(next.levelName.index);
            NoggleContext.SetupForLevel(next.levelName);
            Scenes.Load(sceneName);
        }
    }

    public void GotoLevelSelection()
    {
        if (TryLeave())
            Run(GotoLevelSelectionCoroutine());
    }

    public void RestartLevel()
    {
        if (!TryLeave())
            return;
        s_gameIsRestarted = true;
        Scenes.Load(Node.Scene.Name);
    }

    protected override void OnEnable()
    {
        m_levelOfRun = s_current;
        if (m_levelOfRun.IsValid())
            GAManager.StartLevel(m_levelOfRun.index);
    }

    protected override void OnStart()
    {
        Run(SetupCoroutine());
        Analytics.LevelStart(Scenes.Active.Name, s_current.index);
    }

    protected override void OnFrame()
    {
        if (NoggleGameLevel.Instance.m_isStarted)
            Clock.Scale = UIPanel.s_activePanelList.Count > 0 ? 0 : 1;
    }

    // Mended: a level left during its win pause, by whatever road, keeps the win that its player has earned.
    protected override void OnDisable()
    {
        CountWinOfSolvedLevel();
        Clock.Scale = 1;
        if (m_levelOfRun.IsValid() && GAManager.instanceExists)
            GAManager.CompleteLevel(m_levelOfRun.index);
    }

    // The window can close during the win pause as well.
    protected override void OnAppPause(bool paused)
    {
        if (paused)
            CountWinOfSolvedLevel();
    }

    protected override void OnAppQuit() => CountWinOfSolvedLevel();

    IEnumerable<Wait> SetupCoroutine()
    {
        yield return Wait.Frame;
        yield return NoggleStageManager.Instance.BuildStage();
        yield return Wait.For(StartCoroutine());
    }

    static IEnumerable<Wait> StartCoroutine()
    {
        yield return Wait.Frame;
        if (s_gameIsRestarted)
        {
            s_gameIsRestarted = false;
            yield return Wait.Seconds(k_restartPause);
        }

        NoggleGameLevel.Instance.GameStart();
        if (!s_current.IsValid())
            yield break;
        PlatformSupport.Instance.SetLevel(s_current.index + 1);
        PlatformSupport.Instance.GA_SetPlayerLevel(s_current.index + 1);
    }

    static IEnumerable<Wait> GotoLevelSelectionCoroutine()
    {
        yield return Wait.Frame;
        if (s_current.IsValid())
            LevelSelectionContext.s_currentFocusMainLevelIndex = s_current.index;
        Scenes.Load(GameConfig.Instance.levelSelectionSceneName);
    }

    void CountWinOfSolvedLevel()
    {
        if (NoggleGameLevel.HasInstance && NoggleGameLevel.Instance.m_isFinishing)
            CountWin();
    }

    // Mended: the win is written as soon as it is counted, so that not even a crash on the win panel loses it.
    void CountWin()
    {
        if (m_isWinCounted)
            return;
        m_isWinCounted = true;
        SaveWin();
        LevelManager.Instance.Save();
    }

    void SaveWin()
    {
        if (!m_levelOfRun.IsValid() || LevelManager.Instance.GetLevel(m_levelOfRun) is not { status.isUnlock: true } level)
            return;
        level.status.winCount++;
        LevelManager.Instance.GetSave(m_levelOfRun.group).m_dirty = true;
        Analytics.LevelComplete(Scenes.Active.Name, m_levelOfRun.index);
    }

    bool TryLeave()
    {
        if (m_isLeaving)
            return false;
        m_isLeaving = true;
        UILoading.Instance.Show();
        return true;
    }
}
