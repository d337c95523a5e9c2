/*
 * Calls the phone's services by name, as the game does, and checks the adverts, sheets and
 * analytics that follow. Each test makes its own rig, since some need other options. The time that
 * adverts depend on passes only through rig.Pass and the helpers that call it, so minutes are
 * simulated and not waited for. A sheet lies over the game and holds it still until it is closed,
 * so several tests compare what the game saw before and after.
 */
using Quovanel.Phone;

namespace Quovanel.Tests.Phone;

public class ServiceTests
{
    /// <summary>
    /// Removing adverts takes away the banner, the native advert and the interstitial but leaves
    /// reward videos. Being offline takes away all four.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, true)]
    [InlineData(true, false, false, true)]
    [InlineData(false, true, false, false)]
    public void ThePhoneShowsExactlyWhatItSaysItHas(bool noAds, bool offline, bool adverts, bool videos)
    {
        using var rig = new PhoneRig(options => options with { NoAds = noAds, Offline = offline });
        // Interstitials need three minutes to become available, so without this wait
        // hasInterstitial would be false in every row.
        rig.Pass(180);
        Assert.Equal(noAds, rig.Ask("isADRemoved"));
        Assert.Equal(
            [adverts, adverts, adverts, videos],
            [rig.Ask("hasBanner"), rig.Ask("hasNativeAd"), rig.Ask("hasInterstitial", "menu"), rig.Ask("hasVideo", "main")]);

        // The show calls are made even where nothing is available, to check that nothing then
        // appears.
        rig.Services.Call("showBanner", 0);
        rig.Services.Call("showNativeAd", 100, 300, 800, 400);
        rig.Services.Call("showInterstitial", "menu");
        Assert.Equal(
            [adverts, adverts, adverts],
            [rig.Phone.Banner != null, rig.Phone.NativeAd != null, rig.Phone.Sheet != null]);

        rig.Services.Call("showRewardVideo", "main");
        Assert.Equal(videos, rig.Ask("isPlayingVideo"));
    }

    /// <summary>
    /// The banner is 150 pixels high, so at the top of a screen of 1920 its lower edge is at 1770.
    /// The native advert is given as left, bottom, width and height: 100, 300, 800, 400 reaches to
    /// (900, 700).
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1770)]
    public void InlineAdvertsTakeTheTouchesOnThemAndNoOthers(int atTop, float bottom)
    {
        using var rig = new PhoneRig();
        rig.Services.Call("showBanner", atTop);
        rig.Services.Call("showNativeAd", 100, 300, 800, 400);
        var (banner, native) = (new Box(new(0, bottom), new(1080, bottom + 150)), new Box(new(100, 300), new(900, 700)));
        Assert.Equal((banner, native), (rig.Phone.Banner, rig.Phone.NativeAd));

        rig.Click(banner);
        rig.Click(native);
        rig.Click(500, 900);
        // Of the three clicks only the last misses the adverts, and it gives a Began and an Ended.
        // With the adverts hidden, the same two places give four more, which makes 6.
        Assert.Equal(2, rig.Seen.Touches.Count);

        rig.Services.Call("hideBanner");
        rig.Services.Call("hideNativeAd");
        rig.Click(banner);
        rig.Click(native);
        Assert.Equal(6, rig.Seen.Touches.Count);
    }

    [Fact]
    public void InterstitialsAreThreeMinutesApartAndTheGameWaitsBehindThem()
    {
        using var rig = new PhoneRig();
        for (int round = 0; round < 2; round++)
        {
            // In the second round 30 seconds have already gone by behind the sheet. That none is
            // ready after another 179 shows that this time doesn't count towards the three
            // minutes.
            rig.Pass(179);
            Assert.False(rig.Ask("hasInterstitial", "success"));
            rig.Pass(1.1f);
            rig.Services.Call("showInterstitial", "success");

            int frames = rig.Seen.Frames;
            // The game's frame count must stand still for as long as the sheet is open.
            rig.Pass(30);
            Assert.Equal((SheetKind.Interstitial, frames), (rig.Phone.Sheet!.Kind, rig.Seen.Frames));
            rig.Click(rig.Phone.Sheet.CloseButton);
            Assert.Null(rig.Phone.Sheet);
        }
    }

    [Fact]
    public void AVideoRewardsOnlyWhenWatchedForItsFiveSeconds()
    {
        using var rig = new PhoneRig();
        rig.Services.Call("showRewardVideo", "main");
        rig.Pass(2);
        // The ten minimised seconds don't count as watching, and the share call must not push the
        // video aside. 2 and 2.9 seconds make 4.9, just short of the reward, and 0.2 more
        // completes it.
        rig.Phone.SetMinimised(true);
        rig.Pass(10);
        rig.Phone.SetMinimised(false);
        rig.Services.Call("share");
        rig.Pass(2.9f);
        Assert.Equal((true, false), (rig.Ask("isPlayingVideo"), rig.Ask("isVideoRewarded")));
        rig.Pass(0.2f);
        Assert.Equal((false, true), (rig.Ask("isPlayingVideo"), rig.Ask("isVideoRewarded")));

        rig.Services.Call("showRewardVideo", "main");
        rig.Pass(4);
        // Closing after 4 seconds earns nothing, and the reward of the first video must not still
        // be reported.
        rig.Click(rig.Phone.Sheet!.CloseButton);
        rig.Pass(2);
        Assert.Equal((false, false), (rig.Ask("isPlayingVideo"), rig.Ask("isVideoRewarded")));
    }

    [Theory]
    [InlineData(SheetKind.Share, "share")]
    [InlineData(SheetKind.Rate, "showRate")]
    [InlineData(SheetKind.Feedback, "sendFeedback", "Quovanel(1.0)")]
    [InlineData(SheetKind.Exit, "requestExitGame")]
    public void ASheetTakesTheTouchesAndTheBackKey(SheetKind kind, string method, params object[] arguments)
    {
        using var rig = new PhoneRig(options => options with { Screen = new ScreenShape(720, 1600, Notch: 60) });
        // A finger and a key are left down, so that opening the sheet has something to cancel and
        // to lift.
        rig.Click(300, 900, MouseButton.Right);
        rig.Phone.KeyDown(DeskKey.D);
        rig.Pass();
        rig.Services.Call(method, arguments);
        rig.Click(50, 50);
        // A press on the close button that is released elsewhere must not close the sheet.
        rig.Drag(rig.Phone.Sheet!.CloseButton.Center, new(50, 50));
        rig.Type(DeskKey.Space);
        Assert.Equal(kind, rig.Phone.Sheet.Kind);

        rig.Type(DeskKey.Escape);
        Assert.Null(rig.Phone.Sheet);
        rig.Services.Call(method, arguments);
        rig.Click(rig.Phone.Sheet!.CloseButton);
        Assert.Null(rig.Phone.Sheet);

        // With no sheet open, Escape reaches the game. The earlier Escape closed a sheet, and
        // neither it nor Space may show up in the events.
        rig.Type(DeskKey.Escape);
        Assert.Equal("Began0 Cancelled0", rig.Seen.Phases);
        Assert.Equal(["+D", "-D", "+Escape", "-Escape"], rig.Seen.Events);
    }

    [Fact]
    public void SayingYesToTheExitQuestionClosesTheGameInOrderAndOnce()
    {
        using var rig = new PhoneRig();
        // A phone on its face takes no touches, yet the question must still be answerable from
        // there.
        rig.Type(DeskKey.Down);
        rig.Services.Call("requestExitGame");
        rig.Pass(0.5f);
        rig.Click(rig.Phone.Sheet!.ConfirmButton!.Value);
        Assert.True(rig.Phone.HasExited);

        // Closing again and regaining the focus after the exit must add no events: blur, pause and
        // quit come once, in that order.
        rig.Phone.Close();
        rig.Phone.SetFocus(true);
        Assert.Equal(["blur", "pause", "quit"], rig.Seen.Events);
    }

    [Fact]
    public void AnalyticsAreLoggedAndMisspeltCallsAreRefused()
    {
        using var rig = new PhoneRig();
        rig.Services.Call("ga_startLevel", "007");
        rig.Services.Call("setLevel", 7);

        // Calls are matched by name and by the number and types of the arguments, so a string for
        // setLevel's number is refused, and so is hasVideo without its place.
        Assert.Throws<MissingMethodException>(() => rig.Services.Call("setLevel", "7"));
        Assert.Throws<MissingMethodException>(() => rig.Services.Call("hasVideo"));
        Assert.Throws<TypeLoadException>(() => rig.Phone.OpenNativeClass("com.morlo.Other"));
        Assert.Equal(rig.Phone.DataFolder, rig.Services.Call("getPersistentDataPath"));
        // The refused calls aren't logged, and neither is the question for the data path.
        Assert.Equal(["ga_startLevel(007)", "setLevel(7)"], rig.Phone.NativeCalls.Select(call => call.ToString()));
    }
}
