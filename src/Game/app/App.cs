using Morlo.ADNS;
using Morlo.KlotskiNS;
using Morlo.LevelNS;
using Morlo.NoggleNS;

namespace Morlo;

/// <summary>Starts the game, sends the player to the map or into the first level, and saves when the app goes away.</summary>
public sealed class App : Singleton<App>
{
    const string k_launchCountKey = "LaunchCount";

    /// <summary>Real seconds from a change of the player save to its write, so that a burst of changes is written once.</summary>
    const float k_saveDelay = 1;

    public static bool s_adIsDisabled;

    public static int s_launchCount { get; private set; }

    /// <summary>Nothing is saved before this.</summary>
    public bool m_isInitCompleted { get; private set; }

    public override int ExecutionOrder => -10_000;

    float? m_saveDueAt;

    public void SaveGameData()
    {
        GameResourceHelper.GetPlayerDataSave().Save();
        KlotskiLevelManager.Instance.SaveData();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Log.Info($"App awake isLoaded:{Node.Scene.IsLoaded}");
        Detach();
        UpdateLaunchCount();
        KlotskiLevelManager.LoadWhenStart();
        DailyRewardHelper.UpdateDailyReward();
        Player.UpdateInstallDate();
        Player.GuestNewPlayer();
        AdRemoveHelper.UpdateAdIsRemoved();
    }

    protected override void OnStart()
    {
        Scenes.ActiveChanged += OnActiveSceneChanged;
        IntToStringStatic.Load();
        Run(StartCoroutine());
    }

    // Mended: on a desktop the window may keep its focus all evening, and the keys earned or spent meanwhile must
    // outlive a crash. So the player save is also written a second after it changes, and at each change of scene.
    protected override void OnFrame()
    {
        var save = GameResourceHelper.GetPlayerDataSave();
        if (!m_isInitCompleted || !save.m_isDirty)
        {
            m_saveDueAt = null;
            return;
        }

        m_saveDueAt ??= Clock.RealTime + k_saveDelay;
        if (Clock.RealTime < m_saveDueAt)
            return;
        m_saveDueAt = null;
        save.Save();
    }

    protected override void OnAppFocus(bool focused)
    {
        if (!focused && m_isInitCompleted)
            GameResourceHelper.GetPlayerDataSave().Save();
    }

    protected override void OnAppPause(bool paused)
    {
        Log.Info($"App paused: {paused}");
        if (paused)
            OnAppQuit();
    }

    protected override void OnAppQuit()
    {
        if (m_isInitCompleted)
            SaveGameData();
    }

    protected override void OnDestroy()
    {
        Log.Info("App destroyed");
        Scenes.ActiveChanged -= OnActiveSceneChanged;
        base.OnDestroy();
    }

    void OnActiveSceneChanged()
    {
        if (m_isInitCompleted)
            SaveGameData();
    }

    static void UpdateLaunchCount()
    {
        s_launchCount = Preferences.GetInt(k_launchCountKey) + 1;
        Preferences.SetInt(k_launchCountKey, s_launchCount);
        Log.Info($"Launch count is {s_launchCount}");
    }

    static Wait StartTheLevel1()
    {
        s_adIsDisabled = false;
        Analytics.LevelUp(0);
        ChallengeHintView.SetHintIsShow();
        var first = LevelManager.Instance.GetMainLevel(0);
        var scene = first?.SceneName ?? throw new InvalidOperationException("The catalogue has no first level");
        NoggleContext.SetupForLevel(first.levelName);
        return Scenes.Load(scene);
    }

    // The game was opened straight into another scene. A level opened so is unlocked as a cheat, so that its win is kept
    // by the catalogue's own rules.
    static void StepAside()
    {
        if (NoggleContext.s_levelName is var level && level.IsValid() && LevelManager.Instance.GetLevel(level) != null)
            LevelManager.Instance.UnlockLevel(level, cheat: true);
        Scenes.Unload(BootScene.SceneName);
        if (Scenes.Active.Name.Contains("test", StringComparison.OrdinalIgnoreCase))
            UILoading.Instance.Hide();
    }

    void Detach()
    {
        if (Node.Scene.Name != BootScene.SceneName)
            return;
        foreach (var node in Node.Scene.Root.Children.ToArray())
            Scenes.Keep(node);
    }

    IEnumerable<Wait> StartCoroutine()
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => LevelManager.Instance.m_isInitCompleted);
        FavoriteLevelSystem.Instance.OnLevelDataInited();
        var lastUnlocked = LevelManager.Instance.GetLastUnlockLevelIndex(0);
        PlatformSupport.Instance.SetLevel(lastUnlocked + 1);
        GameSettings.Instance.RestoreState();
        AdjustTracker.Instance.TrackWatchVideo(0);
        AdjustTracker.Instance.TrackWatchInterstitial(0);

        if (Scenes.Count != 1)
            StepAside();
        else
            yield return lastUnlocked == 0 ? StartTheLevel1() : Scenes.Load(GameConfig.Instance.levelSelectionSceneName);
        m_isInitCompleted = true;
    }
}
