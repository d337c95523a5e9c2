using Morlo.ADNS;
using Morlo.KlotskiNS;
using Morlo.LevelNS;
using Morlo.NoggleNS;

namespace Morlo;

/// <summary>Starts the game, sends the player to the map or into the first level, and saves when the app goes away.</summary>
public sealed class App : Singleton<App>
{
    const string k_launchCountKey = "LaunchCount";

    public static bool s_adIsDisabled;

    public static int s_launchCount { get; private set; }

    /// <summary>Nothing is saved before this.</summary>
    public bool m_isInitCompleted { get; private set; }

    public override int ExecutionOrder => -10_000;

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
        IntToStringStatic.Load();
        Run(StartCoroutine());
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
        base.OnDestroy();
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

    // The game was opened straight into another scene.
    static void StepAside()
    {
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
