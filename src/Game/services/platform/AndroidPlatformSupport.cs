/*
 * Passes the game's requests for adverts, sharing, rating, analytics and battery state on to the
 * static AndroidVexorSupport, which calls the phone by name. PlatformSupport.Instance creates this
 * object on first use, and callers reach it through that base type. It holds no state, so each
 * answer is as fresh as the bridge's. Only IsVideoReward adds a decision of its own.
 */
namespace Morlo;

public sealed class AndroidPlatformSupport : PlatformSupport
{
    /// <summary>
    /// The advert, share, rate and level members are abstract in the base, so dropping one stops
    /// the build. The native advert, analytics, feedback, charging and exit members have defaults
    /// there, so dropping one would compile and quietly do nothing or answer false.
    /// </summary>
    public override bool HasInterstitial(string pageName) => AndroidVexorSupport.HasInterstitial(pageName);

    public override void ShowInterstitial(string pageName) => AndroidVexorSupport.ShowInterstitial(pageName);

    public override bool HasBanner() => AndroidVexorSupport.HasBanner();

    public override void ShowBanner(bool top) => AndroidVexorSupport.ShowBanner(top);

    public override void HideBanner() => AndroidVexorSupport.HideBanner();

    public override bool IsAdRemoved() => AndroidVexorSupport.IsAdRemoved();

    public override bool IsPlayingVideo() => AndroidVexorSupport.IsPlayingVideo();

    /// <summary>
    /// With the setting on, the phone is not asked at all and a finished attempt counts as
    /// rewarded.
    /// </summary>
    public override bool IsVideoReward() => GameSettings.s_fakedVideoReward || AndroidVexorSupport.IsVideoRewarded();

    public override bool HasRewardVideo(string pageName) => AndroidVexorSupport.HasRewardVideo(pageName);

    public override void PlayRewardVideo(string pageName) => AndroidVexorSupport.PlayRewardVideo(pageName);

    public override void Share() => AndroidVexorSupport.Share();

    public override void Rate() => AndroidVexorSupport.Rate();

    public override void SetLevel(int level) => AndroidVexorSupport.SetLevel(level);

    public override bool HasNativeAd() => AndroidVexorSupport.HasNativeAd();

    /// <summary>
    /// The numbers go through unchanged, so they reach the phone as pixels from the bottom-left
    /// corner.
    /// </summary>
    public override void ShowNativeAd(int x, int y, int width, int height) =>
        AndroidVexorSupport.ShowNativeAd(x, y, width, height);

    public override void HideNativeAd() => AndroidVexorSupport.HideNativeAd();

    public override void SendAdjustEvent(string eventName) => AndroidVexorSupport.SendAdjustEvent(eventName);

    public override void GA_StartLevel(string levelName) => AndroidVexorSupport.GA_StartLevel(levelName);

    public override void GA_FinishLevel(string levelName) => AndroidVexorSupport.GA_FinishLevel(levelName);

    public override void GA_FailLevel(string levelName) => AndroidVexorSupport.GA_FailLevel(levelName);

    public override void GA_SetPlayerLevel(int level) => AndroidVexorSupport.GA_SetPlayerLevel(level);

    public override void SendFeedback(string subject) => AndroidVexorSupport.SendFeedback(subject);

    public override bool IsCharging() => AndroidVexorSupport.IsCharging();

    public override void RequestExitGame() => AndroidVexorSupport.RequestExitGame();
}
