namespace Morlo.LevelNS;

/// <summary>Every level with its progress, and the rules by which levels unlock.</summary>
public sealed class LevelManager : Singleton<LevelManager>
{
    /// <summary>A container's position is its group number.</summary>
    public required GameLevelContainer[] m_gameLevels;

    LevelItemData[][] m_levels = [];
    LevelStatusSave[] m_saves = [];

    public int[] m_validLevelCount { get; private set; } = [];

    public bool m_isInitCompleted { get; private set; }

    /// <summary>None beyond the end of the group.</summary>
    public LevelItemData? GetLevel(LevelName levelName) =>
        m_levels.ElementAtOrDefault(levelName.group)?.ElementAtOrDefault(levelName.index);

    public LevelItemData? GetMainLevel(int levelIndex) => GetLevel(new LevelName(0, levelIndex));

    public int GetLastUnlockLevelIndex(int group) => m_saves[group].m_lastUnlockLevel;

    /// <summary>Whoever changes a status marks this dirty.</summary>
    public LevelStatusSave GetSave(int group) => m_saves[group];

    /// <returns>Whether the level was locked until now.</returns>
    public bool UnlockLevel(LevelName levelName, bool cheat)
    {
        var status = m_levels[levelName.group][levelName.index].status;
        if (status.isUnlock)
            return false;
        var save = m_saves[levelName.group];
        save.m_dirty = true;
        save.m_lastUnlockLevel = Math.Max(save.m_lastUnlockLevel, levelName.index);
        status.unlock = cheat ? LevelStatus.k_unlockedByCheat : LevelStatus.k_unlocked;
        return true;
    }

    public void UnLockAllLevel()
    {
        foreach (var level in m_levels.SelectMany(group => group))
            UnlockLevel(level.levelName, cheat: true);
    }

    /// <summary>
    /// Has the groups that changed written, on the writer's thread. One whose write fails is dirty again for the next time.
    /// </summary>
    public void Save()
    {
        foreach (var save in m_saves)
        {
            if (save.m_dirty)
            {
                save.m_dirty = false;
                save.SaveSoon(onFailed: () => save.m_dirty = true);
            }
        }
    }

    protected override void OnStart()
    {
        m_saves = [.. m_gameLevels.Select((_, group) => LevelStatusSave.Load(Games.Name.Quovanel, group))];
        m_validLevelCount = [.. m_gameLevels.Select(group => group.m_levels.Count(level => level?.IsLevelValid() == true))];
        m_levels = [.. m_gameLevels.Select(BuildGroup)];
        m_isInitCompleted = true;
        Scenes.ActiveChanged += Save;
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            Save();
    }

    protected override void OnAppQuit() => Save();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Scenes.ActiveChanged -= Save;
    }

    static int UnlockAtLaunch(LevelItemData level)
    {
        var wasPlayed = level.status.winCount > 0 || level.status.loseCount > 0;
        return level.status.unlock switch
        {
            _ when level.levelObject?.IsLevelValid() == false => LevelStatus.k_locked,
            _ when level.levelName.index == 0 => LevelStatus.k_unlocked,
            LevelStatus.k_locked when wasPlayed => LevelStatus.k_unlocked,
            LevelStatus.k_unlockedByCheat when !wasPlayed => LevelStatus.k_locked,
            var stored => stored,
        };
    }

    LevelItemData[] BuildGroup(GameLevelContainer container, int group)
    {
        var save = m_saves[group];
        save.SetMaxLevel(container.m_levels.Count);
        LevelItemData[] levels =
            [.. container.m_levels.Select((level, i) => new LevelItemData(new LevelName(group, i), level, save.Get(i)))];
        foreach (var level in levels)
            level.status.unlock = UnlockAtLaunch(level);

        save.m_lastUnlockLevel = Math.Max(0, levels.TakeWhile(level => level.status.isUnlock).Count() - 1);
        if (m_validLevelCount[group] > 0)
            levels[m_validLevelCount[group] - 1].status.lastLevel = true;
        return levels;
    }
}
