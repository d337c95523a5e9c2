using Morlo.ADNS;

namespace Morlo;

/// <summary>The daily reset, and the date and position of the last check-in.</summary>
public static class DailyRewardHelper
{
    const string k_lastResetDayKey = "lastDailyRewardDay";
    const string k_lastCheckInKey = "lastCheckIn";
    const string k_checkInIndexKey = "checkInIndex";
    const int k_never = -1;

    static readonly (string key, int value)[] s_dailyCounters =
    [
        ("quovanelWinRewardAdCount", 10), ("freeSpinCount", 1), ("playSpinWithCoinCount", 0), ("adSpinCount", 3),
        (DailyAdCounts.k_interstitials, 0), (DailyAdCounts.k_videos, 0),
    ];

    static DataSave2 Save => GameResourceHelper.GetPlayerDataSave();

    public static void UpdateDailyReward()
    {
        var today = WallClock.Now.DayOfYear;
        if (Save.GetValue(k_lastResetDayKey, k_never) == today)
            return;
        Save.SetValue(k_lastResetDayKey, today);
        foreach (var (key, value) in s_dailyCounters)
            Save.SetValue(key, value);
    }

    public static bool IsCheckInAvailable() => WallClock.Now >= GetNextCheckIn(GetLastCheckIn());

    /// <summary>The earliest date when it is absent, unreadable, or so late that no day follows it.</summary>
    public static DateTime GetLastCheckIn() =>
        Save.GetDate(k_lastCheckInKey) is { } time && time < DateTime.MaxValue.Date ? time : DateTime.MinValue;

    /// <summary>The first midnight after a moment.</summary>
    public static DateTime GetNextCheckIn(DateTime time) => time.Date.AddDays(1);

    /// <returns>False before the first check-in.</returns>
    public static bool GetCheckInIndex(out int page, out int index)
    {
        var stored = Save.GetValue(k_checkInIndexKey, k_never);
        (page, index) = stored == k_never ? (0, 0) : (stored >> 8, stored & 0xF);
        return stored != k_never;
    }

    public static void SaveLastCheckIn() => Save.SetDate(k_lastCheckInKey, WallClock.Now);

    public static void SaveCheckInIndex(int page, int index) => Save.SetValue(k_checkInIndexKey, index | page << 8);
}
