namespace Morlo;

/// <summary>Sends named events to the phone: every time, once an install or once a day.</summary>
public sealed partial class AdjustTracker : Singleton<AdjustTracker>
{
    const string s_folderName = "Morlo_adjust";
    const string defaultSaveFileName = s_folderName + "/event_default";

    public AdjustData eventData = new();
    public bool enableTrackEvent = true;

    // Fixed at launch: a run that crosses midnight stays with its first day.
    readonly string currentDaySaveFileName = $"{s_folderName}/event_{WallClock.Now.DayOfYear}";

    DataSave2 defaultSaveFile => field ??= DataSave2.LoadOrCreate(defaultSaveFileName);

    DataSave2 currentDaySaveFile => field ??= DataSave2.LoadOrCreate(currentDaySaveFileName);

    /// <param name="onlyOnce">Holds the event back when it is already marked as sent.</param>
    /// <param name="onlyToday">Keeps the mark in the day's file, so that it is forgotten tomorrow.</param>
    public void SendEvent(string? eventName, bool onlyOnce = false, bool onlyToday = false)
    {
        if (!enableTrackEvent || string.IsNullOrEmpty(eventName))
            return;
        var marks = GetSaveFile(onlyOnce, onlyToday);
        if (onlyOnce && marks!.GetValue(eventName, false))
            return;
        marks?.SetValue(eventName, true);
        PlatformSupport.Instance.SendAdjustEvent(eventName);
        Log.Info($"Event is tracked, {eventName}, {onlyOnce}, {onlyToday}");
    }

    public DataSave2? GetSaveFile(bool eventIsSendOnce, bool eventIsSendOnlyToday) =>
        eventIsSendOnlyToday ? currentDaySaveFile : eventIsSendOnce ? defaultSaveFile : null;

    protected override void OnCreate()
    {
        base.OnCreate();
        StaleFiles.Delete(s_folderName, defaultSaveFileName, currentDaySaveFileName);
    }

    protected override void OnAppFocus(bool focused)
    {
        if (!focused)
            Save();
    }

    // Losing focus can itself send events, after the save above.
    protected override void OnAppQuit() => Save();

    void Save()
    {
        defaultSaveFile.Save();
        currentDaySaveFile.Save();
    }
}
