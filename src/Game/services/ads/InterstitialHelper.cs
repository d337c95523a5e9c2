namespace Morlo.ADNS;

public static class InterstitialHelper
{
    // The end of the last video starts at 0, so a launch is followed by the same peace.
    const float k_secondsOfPeaceAfterVideo = 32;

    public static bool HasInterstitial(string pageName) =>
        NetworkHelper.HasInternet() && PlatformSupport.Instance.HasInterstitial(pageName);

    /// <summary>Shows one if the pacing allows it. Nothing waits for it to close.</summary>
    public static void ShowInterstitial(string pageName)
    {
        var isTooSoon = Clock.RealTime - RewardVideoController.s_lastTimePlayerVideo < k_secondsOfPeaceAfterVideo;
        if (!AdRemoveHelper.AllowsAds || isTooSoon || !HasInterstitial(pageName))
            return;
        var tracker = AdjustTracker.Instance;
        tracker.TrackWatchInterstitial(DailyAdCounts.AddOne(DailyAdCounts.k_interstitials));
        tracker.TrackWatchInterstitialToday();
        tracker.TrackWatchInterstitialEveryTime();
        PlatformSupport.Instance.ShowInterstitial(pageName);
    }
}
