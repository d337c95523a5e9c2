namespace Morlo.LevelNS;

/// <summary>The levels that the player has starred, kept by scene name so that reordering the levels loses none.</summary>
public sealed class FavoriteLevelSystem : Singleton<FavoriteLevelSystem>
{
    const string k_fileName = "Favorites.bin";

    bool m_hasChanged;

    DataSave2 m_dataSave => field ??= DataSave2.LoadOrCreate(k_fileName);

    public void SetFavoriteLevel(LevelName levelName, bool fav)
    {
        if (LevelManager.Instance.GetLevel(levelName) is not { SceneName: { } sceneName } level)
            return;
        m_dataSave.SetValue(sceneName, fav);
        level.status.fav = fav;
        m_hasChanged = true;
        Save();
    }

    public bool GetLevelFavorite(LevelName levelName) =>
        LevelManager.Instance.GetLevel(levelName)?.SceneName is { } sceneName && m_dataSave.GetValue(sceneName, false);

    /// <summary>Copies the flags into the statuses of the main levels.</summary>
    public void OnLevelDataInited()
    {
        for (var index = 0; index < LevelManager.Instance.m_validLevelCount[0]; index++)
            if (LevelManager.Instance.GetMainLevel(index) is { } level)
                level.status.fav = GetLevelFavorite(level.levelName);
    }

    /// <summary>Each change is written at once; the later save points only try again after a write that failed.</summary>
    public void Save()
    {
        if (m_hasChanged)
            m_dataSave.Save();
    }

    protected override void OnEnable() => Scenes.ActiveChanged += Save;

    protected override void OnDisable() => Scenes.ActiveChanged -= Save;

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            Save();
    }

    protected override void OnAppQuit() => Save();
}
