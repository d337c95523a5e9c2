/*
 * A request comes in through Call, which counts it and takes it for the data path, a yes-or-no
 * question or a command. Questions read the state and leave no journal entry, while commands may
 * change what is shown and are then journaled and logged. One sheet at most is up at a time, with
 * the banner and the native advert kept apart from it. Step has to run once a frame, because the
 * wait between interstitials is counted in frames.
 */
namespace Quovanel.Phone;

/// <summary>The phone's own services, called by name. They are all local: nothing leaves the machine.</summary>
sealed class NativeServices(PhoneOptions options, Body body) : INativeObject
{
    const float BannerHeight = 150;
    /// <summary>
    /// Three minutes, or 10,800 frames. The count starts at zero, so the first interstitial has to
    /// wait as long as later ones.
    /// </summary>
    const int FramesBetweenInterstitials = 3 * 60 * VirtualPhone.FramesPerSecond;

    // Some questions are asked every frame, so their answers are boxed once.
    [Lasting]
    static readonly object Yes = true, No = false;

    readonly Dictionary<string, int> counts = [];
    long framesSinceInterstitial;
    int advertsShown;
    /// <summary>
    /// Outlives its sheet, so the game can still ask after the video has closed whether it was
    /// rewarded. The next video replaces it.
    /// </summary>
    VideoCard? video;

    /// <summary>
    /// A sheet closes itself by clearing IsOpen and is not removed here; the getter reads a closed
    /// one as null.
    /// </summary>
    public Sheet? Sheet { get => field is { IsOpen: true } ? field : null; private set; }

    public InlineCard? Banner { get; private set; }

    public InlineCard? NativeAd { get; private set; }

    public Overlays Shown => new(Sheet, Sheet?.Look ?? 0, Banner, NativeAd);

    /// <summary>
    /// Set by the quit button of the exit sheet. VirtualPhone.Step looks at it after the frame and
    /// closes the phone.
    /// </summary>
    public bool IsExitConfirmed { get; private set; }

    public Journal<NativeCall> Calls { get; } = new();

    bool HasAdverts => !options.NoAds && !options.Offline;

    bool HasInterstitial => HasAdverts && Sheet is null && framesSinceInterstitial >= FramesBetweenInterstitials;

    bool IsPlayingVideo => Sheet is VideoCard;

    public int CountOf(string method) => counts.GetValueOrDefault(method);

    public object? Call(string method, params ReadOnlySpan<object> arguments)
    {
        counts[method] = CountOf(method) + 1;
        if (method == "getPersistentDataPath")
            return options.DataFolder;
        // Null means that this is no question, while false is a real answer and must not fall
        // through to the commands.
        if (Answer(method, arguments) is { } answer)
            return answer ? Yes : No;

        var call = new NativeCall(method, arguments.ToArray());
        // Obeying comes first, so an unknown command throws before it is journaled, though it has
        // been counted. A known one that has no effect just now, such as an interstitial asked for
        // too early, is journaled all the same.
        Obey(call);
        Calls.Add(call);
        Log.Info($"Phone: {call}");
        return null;
    }

    public void Step()
    {
        // Held at zero while the interstitial is up, so the wait runs from its closing and not
        // from its opening.
        framesSinceInterstitial = Sheet is InterstitialCard ? 0 : framesSinceInterstitial + 1;
        Sheet?.Step();
    }

    /// <summary>
    /// The arguments must fit as well as the name. A question with the wrong ones gives null here
    /// and ends as a missing method in Obey.
    /// </summary>
    bool? Answer(string method, ReadOnlySpan<object> arguments) => method switch
    {
        "hasBanner" or "hasNativeAd" when arguments is [] => HasAdverts,
        "hasInterstitial" when arguments is [string] => HasInterstitial,
        "hasVideo" when arguments is [string] => !options.Offline,
        "isADRemoved" when arguments is [] => options.NoAds,
        "isPlayingVideo" when arguments is [] => IsPlayingVideo,
        "isVideoRewarded" when arguments is [] => video is { IsRewarded: true },
        "isCharging" when arguments is [] => body.IsCharging,
        _ => null,
    };

    void Obey(NativeCall call)
    {
        var screen = options.Screen;
        switch (call.Method, call.Arguments)
        {
            case ("showBanner", [int atTop]):
                // Heights count from the bottom of the screen, so a banner at the top hangs down
                // from the safe area's upper edge: an edge at 1800 gives a strip from 1650 to
                // 1800.
                ShowBanner(atTop == 1 ? screen.SafeArea.Max.Y - BannerHeight : 0);
                break;
            case ("hideBanner", []):
                Banner = null;
                break;
            case ("showNativeAd", [int x, int y, int width, int height]):
                if (HasAdverts && width > 0 && height > 0)
                    NativeAd = new InlineCard(NextAd(), new Box(new(x, y), new(x + width, y + height)));
                break;
            case ("hideNativeAd", []):
                NativeAd = null;
                break;
            case ("showInterstitial", [string]):
                if (HasInterstitial)
                    (Sheet, framesSinceInterstitial) = (new InterstitialCard(screen, NextAd()), 0);
                break;
            case ("showRewardVideo", [string]):
                // Takes the place of any other open sheet, but not of a video that is still
                // playing.
                if (!IsPlayingVideo && !options.Offline)
                    Sheet = video = new VideoCard(screen, NextAd());
                break;
            case ("share", []):
                Open(NoticeSheet.Share(screen));
                break;
            case ("showRate", []):
                Open(NoticeSheet.Rate(screen));
                break;
            case ("sendFeedback", [string subject]):
                Open(NoticeSheet.Feedback(screen, subject));
                break;
            case ("requestExitGame", []):
                Open(new ExitSheet(screen, () => IsExitConfirmed = true));
                break;
            case ("setLevel" or "ga_setPlayerLevel", [int]):
            case ("sendAdjustEvent" or "ga_startLevel" or "ga_finishLevel" or "ga_failLevel", [string]):
                // Analytics go no further than the log.
                break;
            default:
                throw new MissingMethodException(NativeClass.Name, call.ToString());
        }
    }

    void ShowBanner(float bottom)
    {
        var strip = new Box(new Vector2(0, bottom), new Vector2(options.Screen.Width, bottom + BannerHeight));
        // A banner that is already up keeps its advert and only moves; after hideBanner the next
        // one gets a new advert.
        if (HasAdverts)
            Banner = new InlineCard(Banner?.Ad ?? NextAd(), strip);
    }

    /// <summary>A video is never cut short: that would cost the player the reward.</summary>
    void Open(Sheet sheet)
    {
        if (!IsPlayingVideo)
            Sheet = sheet;
    }

    HouseAd NextAd() => HouseAd.Number(advertsShown++);
}
