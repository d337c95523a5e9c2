namespace Morlo.ADNS;

public static class RewardVideoHelper
{
    const float k_cacheSeconds = 1;

    static string? s_lastCheckHasVideoPageName;
    static float s_lastCheckHasVideoTime;
    static bool s_lastCheckHasVideoResult;

    public static bool HasRewardVideo(string pageName)
    {
        (s_lastCheckHasVideoPageName, s_lastCheckHasVideoTime) = (pageName, Clock.RealTime);
        return s_lastCheckHasVideoResult = NetworkHelper.HasInternet() && PlatformSupport.Instance.HasRewardVideo(pageName);
    }

    /// <summary>An answer that may be up to a second old, for those who ask often.</summary>
    public static bool HasRewardVideoInCached(string pageName) =>
        pageName == s_lastCheckHasVideoPageName && Clock.RealTime - s_lastCheckHasVideoTime <= k_cacheSeconds
            ? s_lastCheckHasVideoResult
            : HasRewardVideo(pageName);

    public static bool IsPlayingVideo() => PlatformSupport.Instance.IsPlayingVideo();

    /// <summary>Counts a video and starts it. For its reward, use a <see cref="RewardVideoController"/>.</summary>
    public static void PlayRewardVideo(string pageName)
    {
        var tracker = AdjustTracker.Instance;
        tracker.TrackWatchVideoEveryTime();
        tracker.TrackWatchVideo(DailyAdCounts.AddOne(DailyAdCounts.k_videos));
        tracker.TrackWatchVideoToday();
        s_lastCheckHasVideoPageName = null;
        PlatformSupport.Instance.PlayRewardVideo(pageName);
    }
}
