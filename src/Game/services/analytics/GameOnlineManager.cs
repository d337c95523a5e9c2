/*
 * Keeps a running total of one day's play time in a save file named after the day of the year.
 * OnStart loads that file, takes up its total and clears older day files before it listens for
 * scene changes. After that, a scene change or loss of focus reaches UpdateOnlineTime, which adds
 * the time since the last call, saves, then reports to AdjustTracker.
 */
namespace Morlo;

/// <summary>Adds up the day's play time at each change of scene and each loss of focus.</summary>
public sealed class GameOnlineManager : Singleton<GameOnlineManager>
{
    const string s_folderName = "Morlo_Online";
    const string k_totalKey = "onlineTime_SD";
    const string k_levelModeKey = "level_onlineTime_SD";

    static readonly string[] s_modeKeys = [k_levelModeKey, "classic_onlineTime_SD", "pellinor_onlineTime_SD"];

    DataSave2? fileToSave;
    float m_onlineTimeSingleDay;
    float m_lastUpdateOnlineTime;

    protected override void OnStart()
    {
        var fileName = $"{s_folderName}/{WallClock.Now.DayOfYear}";
        fileToSave = DataSave2.LoadOrCreate(fileName);
        m_onlineTimeSingleDay = fileToSave.GetValue(k_totalKey, 0f);
        StaleFiles.Delete(s_folderName, fileName);
        Scenes.ActiveChanged += UpdateOnlineTime;
    }

    protected override void OnAppFocus(bool focused)
    {
        if (!focused)
            UpdateOnlineTime();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Scenes.ActiveChanged -= UpdateOnlineTime;
    }

    void UpdateOnlineTime()
    {
        // Until OnStart has loaded the file, the time mark stays put too, so the next call still
        // counts this span.
        if (fileToSave == null)
            return;
        // With 100 saved, a first call at real time 30 gives 130, and a second at 50 gives 150.
        m_onlineTimeSingleDay += Clock.RealTime - m_lastUpdateOnlineTime;
        m_lastUpdateOnlineTime = Clock.RealTime;
        fileToSave.SetValue(k_totalKey, m_onlineTimeSingleDay);
        // A mode key missing from the file is written as 0; one already there keeps its value.
        foreach (var key in s_modeKeys)
            fileToSave.SetValue(key, fileToSave.GetValue(key, 0f));
        fileToSave.Save();

        var tracker = AdjustTracker.Instance;
        tracker.TrackSingleDayOnlineTime(m_onlineTimeSingleDay);
        tracker.TrackLevelModeSingleDayOnlineTime(fileToSave.GetValue(k_levelModeKey, 0f));
        if (Player.s_isNewPlayer)
            tracker.TrackSingleDayOnlineTimeForNewPlayer(m_onlineTimeSingleDay);
    }
}
