/*
 * Turns static C# calls into calls by name on a single native object. Native fetches that object
 * at the first call and keeps it in m_instance for later ones. Yes-or-no questions go through Ask,
 * which reduces the reply to a bool, while commands call Native directly and drop whatever comes
 * back.
 */
namespace Morlo;

/// <summary>The bridge to the phone's service object, whose methods are called by name.</summary>
public static class AndroidVexorSupport
{
    const string k_className = "com.morlo.vexor.game.androidsupport.AndroidWithVexor";

    static INativeObject? m_instance;

    /// <summary>
    /// If the reply is null or of another type this throws before anything is stored, so the next
    /// call tries again from the start.
    /// </summary>
    static INativeObject Native => m_instance ??= Device.Current.OpenNativeClass(k_className).Call("getInstance") as INativeObject
        ?? throw new InvalidOperationException("The phone's services did not answer");

    /// <summary>
    /// The cast lets a null reply through as null, but a reply of another type throws.
    /// </summary>
    public static string GetPersistentDataPath() => (string)Native.Call("getPersistentDataPath")!;

    public static bool HasInterstitial(string pageName) => Ask("hasInterstitial", pageName);

    public static void ShowInterstitial(string pageName) => Native.Call("showInterstitial", pageName);

    public static bool HasBanner() => Ask("hasBanner");

    /// <summary>
    /// The flag crosses as a number: 1 for the top, 0 otherwise.
    /// </summary>
    public static void ShowBanner(bool top) => Native.Call("showBanner", top ? 1 : 0);

    public static void HideBanner() => Native.Call("hideBanner");

    public static bool IsAdRemoved() => Ask("isADRemoved");

    public static bool IsPlayingVideo() => Ask("isPlayingVideo");

    public static bool IsVideoRewarded() => Ask("isVideoRewarded");

    /// <summary>
    /// The compiler can't check these names against the phone's class, and some differ from the C#
    /// ones: here hasVideo, elsewhere showRewardVideo, showRate and isADRemoved. Renaming a C#
    /// method must leave its string alone.
    /// </summary>
    public static bool HasRewardVideo(string pageName) => Ask("hasVideo", pageName);

    public static void PlayRewardVideo(string pageName) => Native.Call("showRewardVideo", pageName);

    public static void Share() => Native.Call("share");

    public static void Rate() => Native.Call("showRate");

    public static void SetLevel(int level) => Native.Call("setLevel", level);

    public static bool HasNativeAd() => Ask("hasNativeAd");

    public static void ShowNativeAd(int x, int y, int width, int height) => Native.Call("showNativeAd", x, y, width, height);

    public static void HideNativeAd() => Native.Call("hideNativeAd");

    public static void SendAdjustEvent(string eventName) => Native.Call("sendAdjustEvent", eventName);

    public static void GA_StartLevel(string levelName) => Native.Call("ga_startLevel", levelName);

    public static void GA_FinishLevel(string levelName) => Native.Call("ga_finishLevel", levelName);

    public static void GA_FailLevel(string levelName) => Native.Call("ga_failLevel", levelName);

    public static void GA_SetPlayerLevel(int level) => Native.Call("ga_setPlayerLevel", level);

    public static void SendFeedback(string subject) => Native.Call("sendFeedback", subject);

    public static bool IsCharging() => Ask("isCharging");

    public static void RequestExitGame() => Native.Call("requestExitGame");

    /// <summary>
    /// Only a boxed true counts as yes: null, false or a number such as 1 all give false, without
    /// an exception.
    /// </summary>
    static bool Ask(string method, params ReadOnlySpan<object> arguments) => Native.Call(method, arguments) is true;
}
