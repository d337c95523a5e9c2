/*
 * Translates moments of the game into names from eventData and passes them to SendEvent. A single
 * moment has one name; levels, counts and times look theirs up in a table, and a lookup that finds
 * nothing gives null, which SendEvent ignores. Without flags an event goes out at every call, with
 * onlyOnce once an install, and with onlyOnce and onlyToday together once a day. No moment reports
 * another, so the caller has to call each method that applies.
 */
namespace Morlo;

// The moments of the game that are measured.
public sealed partial class AdjustTracker
{
    /// <summary>
    /// The day's count is the position in the table: 3 sends "interstitials_3", and 11 is past the
    /// end and sends nothing.
    /// </summary>
    public void TrackWatchInterstitial(int count) => SendEvent(eventData.watchInterstitialAD.ElementAtOrDefault(count));

    /// <summary>
    /// Looks up the count in the same way; 0 is valid too and sends "videos_0".
    /// </summary>
    public void TrackWatchVideo(int count) => SendEvent(eventData.watchVideo.ElementAtOrDefault(count));

    public void TrackEnterLevel(int levelIndex) => SendForLevel(eventData.enterLevel, levelIndex);

    public void TrackFinishLevel(int levelIndex) => SendForLevel(eventData.finishLevel, levelIndex);

    /// <summary>
    /// Only an exact match is sent. When a player reaches the same streak a second time, the mark
    /// from the first holds it back.
    /// </summary>
    public void TrackCheckInContinuity(int count) =>
        SendEvent(eventData.checkInContinuity.FirstOrDefault(streak => streak.time == count)?.eventName, onlyOnce: true);

    /// <summary>
    /// Nothing here checks that the player is new, so that is for the caller to decide.
    /// </summary>
    public void TrackSingleDayOnlineTimeForNewPlayer(float seconds) =>
        SendReached(eventData.singleDayOnlineTimesForNewPlayer, seconds);

    public void TrackSingleDayOnlineTime(float seconds) => SendReached(eventData.singleDayOnlineTimes, seconds);

    public void TrackLevelModeSingleDayOnlineTime(float seconds) => SendReached(eventData.levelModeOnlineTimes, seconds);

    public void TrackWatchInterstitialToday() => SendEvent(eventData.watchInterstitialToday, onlyToday: true);

    public void TrackWatchInterstitialEveryTime() => SendEvent(eventData.watchInterstitialEveryTime);

    public void TrackWatchVideoEveryTime() => SendEvent(eventData.watchVideoEveryTime);

    public void TrackWatchVideoToday() => SendEvent(eventData.watchVideoToday, onlyToday: true);

    public void TrackFirstTimeEnterLevelScene() => SendEvent(eventData.firstTimeEnterLevelScene, onlyOnce: true);

    public void TrackFirstTimeEnterLevel_1() => SendEvent(eventData.firstTimeEnterLevel_1, onlyOnce: true);

    public void DisplayCheckInPanel() => SendEvent(eventData.displayCheckIn);

    public void DisplayCheckInPanelWithVideo() => SendEvent(eventData.displayVideoAdRewardButtonInCheckIn);

    public void ClickCheckInPanelVideo() => SendEvent(eventData.clickVideoRewardButtonInCheckIn);

    public void TrackDisplayTipsPanel() => SendEvent(eventData.displayTipsPanel);

    public void TrackDisplayTipsPanelWithVideo() => SendEvent(eventData.displayTipsPanelWithVideo);

    public void TrackClickTipsPanelVideo() => SendEvent(eventData.clickTipsPanelVideo);

    public void TrackDisplaySkipPanel() => SendEvent(eventData.displaySkipPanel);

    public void TrackDisplaySkipPanelWithLessKey() => SendEvent(eventData.displaySkipPanelWithLess2Key);

    public void TrackDisplaySkipPanelWithVideo() => SendEvent(eventData.displaySkipPanelWithVideo);

    public void TrackClickSkipPanelVideo() => SendEvent(eventData.clickSkipPanelVideo);

    public void TrackDisplayWinPanel() => SendEvent(eventData.displayWinPanel);

    public void TrackDisplayWinPanelWithVideo() => SendEvent(eventData.displayWinPanelWithVideo);

    public void TrackClickWinPanelVideo() => SendEvent(eventData.clickWinPanelVideo);

    public void TrackPlayerFail() => SendEvent(eventData.playerFail);

    public void TrackClickTipsButtonOnFail() => SendEvent(eventData.clickTipsButtonOnFail);

    public void DisplaySpecificLevelWithVideo() => SendEvent(eventData.displaySpecificLevelWithVideo);

    public void TrackClickSpecificLevelVideo() => SendEvent(eventData.clickSpecificLevelVideo);

    public void TrackTipsIsUsed() => SendEvent(eventData.tipsIsUsed);

    public void TrackLevelIsSkipped() => SendEvent(eventData.levelIsSkipped);

    public void TrackClickWatchVideoForTipsVideo() => SendEvent(eventData.clickWatchVideoForTipsVideo);

    public void TrackWatchVideoForTipsVideoSuccess() => SendEvent(eventData.watchVideoForTipsVideoSuccess);

    public void TrackClickWatchVideoForTipsVideoFail() => SendEvent(eventData.clickWatchVideoForTipsVideoFail);

    /// <summary>
    /// The index counts from 0 and the table from 1: index 9 finds the entry for level 10, while
    /// index 3 finds none for level 4.
    /// </summary>
    void SendForLevel(AdjustData.LevelTrack[] tracks, int levelIndex) =>
        SendEvent(tracks.FirstOrDefault(track => track.levelName == levelIndex + 1)?.eventName, onlyOnce: true);

    /// <summary>
    /// Expects the total time so far, not the time since the last call. 660 seconds are 11 minutes
    /// and reach the thresholds 1, 5 and 10. Calls may repeat as the total grows, since the day's
    /// marks hold back what was already sent.
    /// </summary>
    void SendReached(AdjustData.OnlineTime[] thresholds, float seconds)
    {
        foreach (var threshold in thresholds.Where(threshold => threshold.timeInMinutes <= seconds / 60))
            SendEvent(threshold.eventName, onlyOnce: true, onlyToday: true);
    }
}
