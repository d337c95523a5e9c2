/*
 * Checks banners, interstitials, reward videos and the native advert frame against the calls that
 * reach a virtual phone. A test launches the bench, acts through a node of the active scene and
 * lets frames pass, since delays and videos advance only with them. Saved counters are read back
 * through Stored.
 */
using Morlo;
using Morlo.ADNS;

namespace Quovanel.Tests.Game;

public sealed class AdvertTests : IDisposable
{
    readonly ServiceBench bench = new();

    static AdBannerController Banner => AdBannerController.Instance;

    static Node Someone() => Scenes.Active.Root.Child();

    /// <summary>
    /// The fallback of -1 tells a counter that was never written from one that stands at 0.
    /// </summary>
    static int Stored(string key) => GameResourceHelper.GetPlayerDataSave().GetValue(key, -1);

    public void Dispose() => bench.Dispose();

    [Fact]
    public void BannerWaitsOutItsDelaysEvenWhenAskedForEveryFrame()
    {
        bench.Launch();
        var level = Someone();

        // One of the five frames at the start has gone by; the request adds two.
        for (var frame = 0; frame < 6; frame++)
        {
            Banner.RequestShow(level, top: false);
            bench.Step();
        }

        // Launch ran one frame and the loop six, which uses up the four start frames left and the
        // two of the request; the banner comes on the next. Repeated requests must not restart the
        // delay.
        Assert.Null(bench.Phone.Banner);
        bench.Step();
        Assert.Equal(0, bench.Phone.Banner?.Min.Y);

        Banner.RequestHide(level);
        bench.Step(6);
        Assert.NotNull(bench.Phone.Banner);
        bench.Step();
        Assert.Null(bench.Phone.Banner);
    }

    [Fact]
    public void NewestRequestPlacesTheBanner()
    {
        bench.Launch();
        var (first, second) = (Someone(), Someone());
        Action[] steps =
        [
            () => Banner.RequestShow(first, top: false), () => Banner.RequestShow(second, top: true),
            () => Banner.RequestShow(first, top: false), () => Banner.RequestHide(first),
        ];
        foreach (var step in steps)
        {
            step();
            bench.Step(10);
        }

        // Each step changes the placement: first at the bottom, second on top, first again as the
        // newest, and back to second once first withdraws.
        Assert.Equal(["0", "1", "0", "1"], bench.CallsOf("showBanner"));
        Assert.Equal(3, bench.Phone.CountOfCalls("hideBanner"));
    }

    [Theory]
    [InlineData(true, false, AdBannerController.State.WaitForAvailable)]
    [InlineData(false, true, AdBannerController.State.Hide)]
    public void OfflineOrWithAdvertsRemovedThePhoneIsNotEvenAsked(bool offline, bool noAds, AdBannerController.State state)
    {
        bench.Launch(offline: offline, noAds: noAds);
        Banner.RequestShow(Someone(), top: false);
        bench.Pass(200);
        InterstitialHelper.ShowInterstitial("success");

        Assert.Equal(state, Banner.m_state);
        Assert.Equal(0, bench.Phone.CountOfCalls("hasBanner") + bench.Phone.CountOfCalls("hasInterstitial"));
    }

    [Fact]
    public void InterstitialsKeepAwayFor32SecondsAfterAVideoAndAreCountedByTheDay()
    {
        bench.Launch();
        bench.Pass(200);
        Someone().Add<RewardVideoController>().PlayVideo();
        bench.Pass(6);
        // Frames pass up to 31.9 seconds after the video's stored time; the further 0.2 seconds
        // below make 32.1 and let the interstitial through.
        bench.Pass(RewardVideoController.s_lastTimePlayerVideo + 31.9f - Clock.RealTime);
        InterstitialHelper.ShowInterstitial("menu");
        Assert.Equal(0, Stored("watchInterstitialCount"));

        bench.Pass(0.2f);
        InterstitialHelper.ShowInterstitial("success");
        Assert.Equal(["success"], bench.CallsOf("showInterstitial"));
        Assert.Equal(
            ["video", "videos_1", "video_today", "interstitials_1", "interstitial_today", "interstitial"],
            bench.CallsOf("sendAdjustEvent"));

        // Launch drops unsaved data, so the counters must be saved here to be found again on the
        // same day and set to 0 on the next.
        GameResourceHelper.GetPlayerDataSave().Save();
        bench.Launch();
        Assert.Equal((1, 1), (Stored("watchInterstitialCount"), Stored("watchVideoAdCount")));
        bench.Launch(day: 1);
        Assert.Equal((0, 0), (Stored("watchInterstitialCount"), Stored("watchVideoAdCount")));
    }

    [Fact]
    public void EachAttemptAnswersOnceAndOnlyAWholeVideoIsRewarded()
    {
        bench.Launch();
        Clock.Scale = 0;
        var video = Someone().Add<RewardVideoController>();
        List<bool> answers = [];
        video.m_onVideoCompletedEvent += (_, rewarded) =>
        {
            answers.Add(rewarded);
            video.PlayVideo();
        };

        video.PlayVideo();
        bench.Pass(4.9f);
        video.PlayVideo();
        Assert.Empty(answers);
        bench.Pass(2);

        video.PlayVideo();
        bench.Pass(4);
        bench.CloseSheet();
        bench.Pass(2);

        // PlayVideo is called five times, two of them from the handler, yet the phone shows two
        // videos: the first runs to its end, the second is closed after about 4.5 seconds.
        Assert.Equal([true, false], answers);
        Assert.Equal(2, bench.Phone.CountOfCalls("showRewardVideo"));
        Assert.Empty(UIPanel.s_activePanelList);
    }

    [Fact]
    public void OfflineAnAttemptFailsAtOnceAndCountsNothing()
    {
        bench.Launch(offline: true);
        var video = Someone().Add<RewardVideoController>();
        bool? answer = null;
        video.m_onVideoCompletedEvent += (_, rewarded) => answer = rewarded;
        video.PlayVideo();
        bench.Step();

        // Assert.False also fails on null, so a missing answer does not pass for a refusal.
        Assert.False(answer);
        Assert.Equal((0, 0f), (Stored("watchVideoAdCount"), RewardVideoController.s_lastTimePlayerVideo));
    }

    [Fact]
    public void AnAttemptCutOffByASceneChangeTakesItsOverlayAway()
    {
        bench.Launch();
        Someone().Add<RewardVideoController>().PlayVideo();
        bench.Pass(1);
        Assert.NotNull(RewardVideoLoadingPanel.s_activeInstance);

        // The controller's node belongs to the scene, but the overlay was built under the kept App
        // node and does not go with it.
        bench.ChangeScene();
        bench.Pass(1);
        Assert.Null(RewardVideoLoadingPanel.s_activeInstance);
    }

    [Fact]
    public void CachedAnswerLastsASecondForOnePageAndUntilAVideoStarts()
    {
        int AskedAfter(string page)
        {
            RewardVideoHelper.HasRewardVideoInCached(page);
            return bench.Phone.CountOfCalls("hasVideo");
        }

        bench.Launch();
        // No frame passes here, so the second "main" is answered from the cache and only the
        // change of page asks the phone again.
        Assert.Equal([1, 1, 2], new[] { "main", "main", "login" }.Select(AskedAfter));
        RewardVideoHelper.PlayRewardVideo("login");
        Assert.Equal(3, AskedAfter("login"));
        bench.Pass(1.1f);
        Assert.Equal(4, AskedAfter("login"));
    }

    /// <summary>
    /// The numbers fit a screen of 1080 by 1920. The bottom neighbour's upper edge is 960 - 500 +
    /// 50 = 510, and padding 20 gives 530; the top one's lower edge is 1410, less 10 gives 1400,
    /// hence the height 870. Without a neighbour the frame keeps its own edge, 760 or 1160.
    /// </summary>
    [Theory]
    [InlineData(false, false, 760, 400)]
    [InlineData(false, true, 530, 630)]
    [InlineData(true, true, 530, 870)]
    public void NativeFrameSpansTheRoomBetweenItsLimits(bool hasTop, bool hasBottom, int y, int height)
    {
        bench.Launch();
        var canvas = Someone().ScreenCanvas("Panel");
        var frame = canvas.Group().Sized(600, 400).Add(new NativeUIFrame
        {
            m_topRect = hasTop ? canvas.Group().Sized(100, 100).At(0, 500) : null,
            m_bottomRect = hasBottom ? canvas.Group().Sized(100, 100).At(0, -500) : null,
            m_topPadding = 10,
            m_bottomPadding = 20,
        });

        var rect = frame.GetScreenRect();
        Assert.All([rect.x - 240, rect.y - y, rect.width - 600, rect.height - height], error => Assert.InRange(error, -1, 0));
    }
}
