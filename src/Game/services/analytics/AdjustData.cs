/*
 * Holds the event names that AdjustTracker sends: plain strings for single moments, and tables for
 * moments that depend on a level, a count or a time. Level and time tables are built from the
 * shared lists at the top, so a number added there adds an event to each table made from it.
 * SendEvent also uses a name as the key of its sent mark, so names must differ, and a renamed
 * event counts as not yet sent.
 */
namespace Morlo;

/// <summary>The name of the event that each measured moment sends. An empty name switches a moment off.</summary>
public sealed class AdjustData
{
    /// <summary>
    /// Level numbers counted from 1. The 10 gives "enter_level_10" and "finish_level_10".
    /// </summary>
    static readonly int[] s_milestoneLevels = [1, 2, 3, 5, 10, 20, 50, 100];
    /// <summary>
    /// The 30 gives "first_day_minutes_30", "minutes_30" and "level_minutes_30".
    /// </summary>
    static readonly int[] s_minutes = [1, 5, 10, 20, 30, 60];

    public LevelTrack[] enterLevel = [.. s_milestoneLevels.Select(level => new LevelTrack(level, $"enter_level_{level}"))];
    public LevelTrack[] finishLevel = [.. s_milestoneLevels.Select(level => new LevelTrack(level, $"finish_level_{level}"))];
    public string firstTimeEnterLevelScene = "first_map_visit";
    public string firstTimeEnterLevel_1 = "first_level_visit";
    public string displayCheckIn = "check_in_shown";
    public string displayVideoAdRewardButtonInCheckIn = "check_in_shown_with_video";
    public string clickVideoRewardButtonInCheckIn = "check_in_video";
    public string watchVideoEveryTime = "video";
    public string watchVideoToday = "video_today";
    public string watchInterstitialEveryTime = "interstitial";
    public string watchInterstitialToday = "interstitial_today";
    public string displayTipsPanel = "tips_shown";
    public string displayTipsPanelWithVideo = "tips_shown_with_video";
    public string clickTipsPanelVideo = "tips_video";
    public string displaySkipPanel = "skip_shown";
    public string displaySkipPanelWithLess2Key = "skip_shown_short_of_keys";
    public string displaySkipPanelWithVideo = "skip_shown_with_video";
    public string clickSkipPanelVideo = "skip_video";
    public string displayWinPanel = "win_shown";
    public string displayWinPanelWithVideo = "win_shown_with_video";
    public string clickWinPanelVideo = "win_video";
    public string playerFail = "level_lost";
    public string clickTipsButtonOnFail = "level_lost_tip";
    public string displaySpecificLevelWithVideo = "level_video_shown";
    public string clickSpecificLevelVideo = "level_video";
    public string tipsIsUsed = "tip_used";
    public string levelIsSkipped = "level_skipped";

    /// <summary>By the day's count; the first is sent at launch.</summary>
    public string[] watchInterstitialAD = Numbered("interstitials"), watchVideo = Numbered("videos");

    public string clickWatchVideoForTipsVideo = "free_tip_video";
    public string watchVideoForTipsVideoSuccess = "free_tip_earned";
    public string clickWatchVideoForTipsVideoFail = "free_tip_no_video";
    /// <summary>
    /// A streak has to equal one of these numbers: 3 sends "streak_3", while 4 sends nothing.
    /// </summary>
    public CheckInContinuity[] checkInContinuity = [new(2, "streak_2"), new(3, "streak_3"), new(7, "streak_7")];
    public OnlineTime[] singleDayOnlineTimesForNewPlayer = Thresholds("first_day_minutes");
    public OnlineTime[] singleDayOnlineTimes = Thresholds("minutes");
    public OnlineTime[] levelModeOnlineTimes = Thresholds("level_minutes");

    /// <summary>
    /// Makes eleven names, 0 to 10, so that a count is also its position: "videos_3" stands at 3.
    /// From 11 on there is no name, and nothing is sent.
    /// </summary>
    static string[] Numbered(string name) => [.. Enumerable.Range(0, 11).Select(count => $"{name}_{count}")];

    static OnlineTime[] Thresholds(string name) => [.. s_minutes.Select(minutes => new OnlineTime(minutes, $"{name}_{minutes}"))];

    /// <param name="levelName">The level's number, counted from 1.</param>
    public sealed record LevelTrack(int levelName, string eventName);

    public sealed record CheckInContinuity(int time, string eventName);

    /// <summary>
    /// The time is a minimum, so a longer total reaches this threshold as well.
    /// </summary>
    public sealed record OnlineTime(int timeInMinutes, string eventName);
}
