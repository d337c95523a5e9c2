namespace Morlo;

/// <summary>The one gateway to the phone's own services. Every question is put anew: callers do their own caching.</summary>
public abstract class PlatformSupport
{
    static PlatformSupport? s_instance;

    public static PlatformSupport Instance => s_instance ??= new AndroidPlatformSupport();

    public abstract bool HasInterstitial(string pageName);

    /// <summary>Returns at once: nothing waits for the advert to close.</summary>
    public abstract void ShowInterstitial(string pageName);

    public abstract bool HasBanner();

    public abstract void ShowBanner(bool top);

    public abstract void HideBanner();

    public abstract bool IsAdRemoved();

    public abstract bool IsPlayingVideo();

    /// <summary>Whether the video that has just ended earned its reward.</summary>
    public abstract bool IsVideoReward();

    public abstract bool HasRewardVideo(string pageName);

    /// <summary>Returns at once: poll <see cref="IsPlayingVideo"/> for the end.</summary>
    public virtual void PlayRewardVideo(string pageName) { }

    public abstract void Share();

    public abstract void Rate();

    /// <summary>The player's level, counted from 1.</summary>
    public abstract void SetLevel(int level);

    public virtual bool HasNativeAd() => false;

    /// <summary>In screen pixels from the bottom-left corner.</summary>
    public virtual void ShowNativeAd(int x, int y, int width, int height) { }

    public virtual void HideNativeAd() { }

    public virtual void SendAdjustEvent(string eventName) { }

    public virtual void GA_StartLevel(string levelName) { }

    public virtual void GA_FinishLevel(string levelName) { }

    public virtual void GA_FailLevel(string levelName) { }

    /// <summary>Counted from 1.</summary>
    public virtual void GA_SetPlayerLevel(int level) { }

    public virtual void SendFeedback(string subject) { }

    public virtual bool IsCharging() => false;

    /// <summary>Any confirmation is the phone's own.</summary>
    public virtual void RequestExitGame() { }
}
