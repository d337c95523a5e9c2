/*
 * Plays the first level on a simulated phone and checks what keys, tips, skips, videos and adverts
 * do to one another. A test starts with Launch, which creates the shared player and brings the
 * keys to a known count; the other helpers, Cards and Dispose need that player. Open and
 * OpenRewardPanel tap a way into a panel, Watch sits through or breaks off a video, and
 * ClickAtOnce lifts two fingers in the same frame to provoke races. Results are mostly compared as
 * tuples of Keys and Cards, so that a wrong charge and a wrong unlock show up together.
 */
using System.Text.Json;
using Morlo;
using Morlo.ADNS;
using Morlo.LevelNS;
using Morlo.NoggleNS;
using Quovanel.Phone;
using Quovanel.Playtest;

namespace Quovanel.Tests.Game;

/// <summary>A new player in the first level, with the mouse.</summary>
public sealed class LevelPanelTests : IDisposable
{
    static readonly string FirstScene = Catalogue.SceneOf(Catalogue.Main[0]), SecondScene = Catalogue.SceneOf(Catalogue.Main[1]);

    /// <summary>
    /// Null until Launch assigns it, so a test that touches a helper before Launch fails with a
    /// null reference. Dispose reaches only the latest player; a test that launches twice has to
    /// dispose of the earlier one itself.
    /// </summary>
    Playtester player = null!;

    static NoggleHud Hud => NoggleHud.Instance;

    /// <summary>
    /// Looked up through Player.Instance at each read, so the count stays right after a restart or
    /// relaunch has put another instance in place.
    /// </summary>
    static int Keys => Player.Instance.m_keyGameItem.GetCount();

    /// <summary>A letter for each card: o for open, x for locked.</summary>
    string Cards => string.Concat(player.Find<NoggleTipsPanel>().m_tipsDisplays.Select(card => card.IsLocked() ? 'x' : 'o'));

    public void Dispose() => player.Dispose();

    /// <summary>
    /// From 5 keys the quick double tap opens one panel and pays for the first tip once, leaving 4
    /// and "ox". The double click on the second card takes one more, leaving 3 and "oo". Opening
    /// the panel again after a restart must charge nothing, and UseTips has then been logged twice,
    /// once for each tip.
    /// </summary>
    [Fact]
    public void EachTipCostsOneKeyOnceAndOutlastsARestart()
    {
        Launch(keys: 5);
        player.TapQuickly(Hud.m_buttonTips, 2);
        var panel = player.WaitForPanel<NoggleTipsPanel>();
        Assert.Equal((4, "ox"), (Keys, Cards));

        ClickTwiceAtOnce(panel.m_tipsDisplays[1].m_usedButton);
        Assert.Equal((3, "oo"), (Keys, Cards));
        Assert.Equal("3", Hud.m_keyButton.m_countLabel.Text);

        player.Tap("Tips_Done");
        player.Tap(Hud.m_buttonRestartLevel);
        player.WaitForScene();
        Open<NoggleTipsPanel>(Hud.m_buttonTips);
        Assert.Equal((3, "oo"), (Keys, Cards));
        Assert.Equal(2, player.Events.Count(name => name == "UseTips"));
    }

    /// <summary>
    /// Opening the panel spends the single key on the first tip. Pressing the second card's key
    /// button with 0 left ends with no active panel, which is why the tips panel is opened anew
    /// before each video. A video broken off leaves the card locked; one watched through unlocks it
    /// without a key.
    /// </summary>
    [Fact]
    public void WithoutKeysTheSecondTipIsHadOnlyForAWholeVideo()
    {
        Launch(keys: 1);
        player.Tap(Open<NoggleTipsPanel>(Hud.m_buttonTips).m_tipsDisplays[1].m_usedButton);
        Assert.Empty(UIPanel.s_activePanelList);

        Watch(Open<NoggleTipsPanel>(Hud.m_buttonTips).m_tipsDisplays[1].m_videoButton, toItsEnd: false);
        Assert.Equal((0, "ox"), (Keys, Cards));
        player.Tap("Close");

        Watch(Open<NoggleTipsPanel>(Hud.m_buttonTips).m_tipsDisplays[1].m_videoButton, toItsEnd: true);
        Assert.Equal((0, "oo"), (Keys, Cards));
    }

    /// <summary>
    /// The panel is opened directly, not by the HUD button, so no tip has been bought yet and both
    /// keys remain. The second card's button must start running once the first tip is bought,
    /// although Clock.Scale is 0 under the panel; an animation driven by scaled time would leave it
    /// unpressable.
    /// </summary>
    [Fact]
    public void SecondTipGoesOnSaleWhenTheFirstIsBoughtThoughTimeStandsStill()
    {
        Launch(keys: 2);
        SceneUIManager.Open<NoggleTipsPanel>();
        var cards = player.WaitForPanel<NoggleTipsPanel>().m_tipsDisplays;
        Assert.False(cards[1].m_usedButton.IsRunning);

        player.Tap(cards[0].m_usedButton);
        player.Wait(0.3f);
        player.Tap(cards[1].m_usedButton);
        Assert.Equal((0, "oo", 0f), (Keys, Cards, Clock.Scale));
    }

    /// <summary>
    /// The broken-off video opens no panel. Of the three whole ones, the first unlocks card one,
    /// the second card two, and the third finds nothing hidden, so its key stays with the player:
    /// 0, 0, then 1.
    /// </summary>
    [Fact]
    public void HudVideoBuysTheNextTipAndLeavesItsKeyWhenNoneIsHidden()
    {
        Launch(keys: 0);
        Watch(Hud.m_buttonWatchAd, toItsEnd: false);
        Assert.Empty(UIPanel.s_activePanelList);

        foreach (var expected in new[] { (0, "ox"), (0, "oo"), (1, "oo") })
        {
            Watch(Hud.m_buttonWatchAd, toItsEnd: true);
            Assert.Equal(expected, (Keys, Cards));
            player.Tap("Close");
        }
    }

    /// <summary>
    /// A skip costs 2 keys. With 5 keys a second charge would go through unnoticed and leave 1
    /// where 3 is expected; with 2 keys the exact price must be enough and leave 0.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void SkipPressedTwiceChargesOnceAndMovesOnOneLevelWithNoWin(int keys)
    {
        Launch(keys);
        Open<SkipPanel>(Hud.m_buttonSkipLevel);
        ClickTwiceAtOnce(player.Find("Skip_Button"));
        player.WaitForScene(SecondScene);

        // Starting again directly in the second level checks that the charge and the unlock were
        // stored, not merely held in memory. The win count of level 0 must still be 0, since
        // skipping is not winning.
        player.Relaunch(new Setup { Level = Catalogue.Main[1] });
        player.WaitForScene();
        Assert.Equal((keys - 2, 1), (Keys, LevelManager.Instance.GetLastUnlockLevelIndex(0)));
        Assert.Equal(0, LevelManager.Instance.GetMainLevel(0)!.status.winCount);
    }

    /// <summary>
    /// With 1 key the skip is refused: the key is kept, the scene stays and the panel goes. The
    /// video adds 2, making 3, and the skip then takes 2, so 1 is left in the second scene.
    /// </summary>
    [Fact]
    public void OneKeyBuysNoSkipUntilAVideoMakesUpTheRest()
    {
        Launch(keys: 1);
        Open<SkipPanel>(Hud.m_buttonSkipLevel);
        player.Tap("Skip_Button");
        Assert.Equal((1, FirstScene, 0), (Keys, Scenes.Active.Name, UIPanel.s_activePanelList.Count));

        Watch(Open<SkipPanel>(Hud.m_buttonSkipLevel).m_rewardVideoButton, toItsEnd: true);
        player.Tap("Skip_Button");
        Assert.Equal((1, SecondScene), (Keys, Scenes.Active.Name));
    }

    /// <summary>
    /// Starting from 5 keys, a whole video pays 2 in the GetKey panel and 3 in the win panel, hence
    /// 7 and 8; a dismissed one leaves 5.
    /// </summary>
    [Theory]
    [InlineData("GetKey", true, 7)]
    [InlineData("GetKey", false, 5)]
    [InlineData("Skip", false, 5)]
    [InlineData("Win", true, 8)]
    [InlineData("Win", false, 5)]
    public void VideoPaysOnlyWhenWatchedToItsEnd(string kind, bool toItsEnd, int keys)
    {
        Launch(keys: 5);
        var panel = OpenRewardPanel(kind);
        Watch(panel.m_rewardVideoButton, toItsEnd);
        // The button is tapped again after the video is over. The call count of 1 shows that a
        // panel offers its video only once, even when it was dismissed.
        player.Tap(panel.m_rewardVideoButton);

        Assert.Equal((keys, 1), (Keys, player.Phone.CountOfCalls("showRewardVideo")));
        Assert.True(panel.CanClosePanel());
    }

    /// <summary>
    /// While the keys fly, neither the panel's own way out nor the back key may close it. Once they
    /// have landed the same button works: 5 + 2 = 7 for GetKey, 5 + 2 - 2 = 5 for Skip, 5 + 3 = 8
    /// for Win.
    /// </summary>
    [Theory]
    [InlineData("GetKey", "Close", 7)]
    [InlineData("Skip", "Skip_Button", 5)]
    [InlineData("Win", "Win_Next", 8)]
    public void NoWayOutLosesKeysThatAreStillFlying(string kind, string wayOut, int keys)
    {
        Launch(keys: 5);
        var panel = OpenRewardPanel(kind);
        player.Tap(panel.m_rewardVideoButton);
        // Waiting for the effect to begin makes the next two presses fall within the flight;
        // pressed earlier they would test the video instead.
        player.WaitUntil(() => KeyCollectEffect.IsAnyPlaying);
        player.Tap(wayOut);
        player.Back();
        player.WaitUntil(() => !KeyCollectEffect.IsAnyPlaying);
        Assert.Equal([panel], UIPanel.s_activePanelList);

        player.Tap(wayOut);
        Assert.Equal((keys, 0), (Keys, UIPanel.s_activePanelList.Count));
    }

    /// <summary>
    /// When both buttons are released in one frame the video goes ahead and the way out is dropped.
    /// So the Skip row ends with 7 keys, not 5, and the first scene is still active.
    /// </summary>
    [Theory]
    [InlineData("GetKey", "Close", 7)]
    [InlineData("Skip", "Skip_Button", 7)]
    [InlineData("Win", "Win_Next", 8)]
    public void NoWayOutPressedTogetherWithTheVideoLosesItsKeys(string kind, string wayOut, int keys)
    {
        Launch(keys: 5);
        ClickAtOnce(OpenRewardPanel(kind).m_rewardVideoButton, player.Find(wayOut));
        player.Wait(8);
        Assert.Equal((keys, FirstScene), (Keys, Scenes.Active.Name));
    }

    /// <summary>
    /// The first tip costs one of the 5 keys on opening; the second comes from the video, so 4 must
    /// remain whichever button was pressed along with it.
    /// </summary>
    [Theory]
    [InlineData("Tips_Done")]
    [InlineData("Tips_Show")]
    public void AButtonPressedTogetherWithATipsVideoLeavesTheTipFree(string other)
    {
        Launch(keys: 5);
        ClickAtOnce(Open<NoggleTipsPanel>(Hud.m_buttonTips).m_tipsDisplays[1].m_videoButton, player.Find(other));
        player.Wait(8);
        Assert.Equal((4, "oo"), (Keys, Cards));
    }

    /// <summary>
    /// One key goes on opening and one on the second card, leaving 3: the video pressed in the same
    /// frame neither refunds nor adds a key. The tap on Close then proves that no half-started
    /// video keeps the panel locked.
    /// </summary>
    [Fact]
    public void ATipBoughtTogetherWithItsVideoLeavesThePanelFreeToClose()
    {
        Launch(keys: 5);
        var card = Open<NoggleTipsPanel>(Hud.m_buttonTips).m_tipsDisplays[1];
        ClickAtOnce(card.m_usedButton, card.m_videoButton);
        player.Tap("Close");
        Assert.Equal((3, 0), (Keys, UIPanel.s_activePanelList.Count));
    }

    /// <summary>
    /// The mouse release and the Escape stroke are sent with no step between them, so the game
    /// meets them together. The video's tip must still be unlocked, and the 5 keys untouched.
    /// </summary>
    [Fact]
    public void TheBackKeyStruckJustAfterTheHudVideoDoesNotLeaveItsTipBehind()
    {
        Launch(keys: 5);
        player.Grab(Hud.m_buttonWatchAd);
        player.Phone.MouseUp(MouseButton.Left);
        player.Phone.KeyDown(DeskKey.Escape);
        player.Phone.KeyUp(DeskKey.Escape);
        player.Wait(8);
        Assert.Equal((5, "ox"), (Keys, Cards));
    }

    /// <summary>
    /// After 180 seconds in the level, Next is expected to bring an interstitial. The double click
    /// must show it once, and only its dismissal leads on to the second scene. No keys are spent,
    /// and the native advert is gone by then.
    /// </summary>
    [Fact]
    public void NextPressedTwiceShowsOneInterstitialAndMovesOnOneLevelForFree()
    {
        Launch(keys: 5);
        player.Wait(180);
        ClickTwiceAtOnce(Win().m_buttonNext);
        Assert.Equal(SheetKind.Interstitial, player.Phone.Sheet?.Kind);
        player.Dismiss();
        player.WaitForScene(SecondScene);

        Assert.Equal((5, 1), (Keys, LevelManager.Instance.GetLastUnlockLevelIndex(0)));
        Assert.Equal(1, player.Phone.CountOfCalls("showInterstitial"));
        Assert.Null(player.Phone.NativeAd);
    }

    /// <summary>
    /// Both ways out, the back key and Close, are tried on both panels, four combinations in all.
    /// With 0 keys the tips button leads to GetKeyPanel instead of the tips. Next must then work
    /// without an interstitial, and no native advert or banner may have been requested.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void OfflineOrWithoutAdvertsAndKeysEveryPanelLetsThePlayerOut(bool offline, bool noAds)
    {
        Launch(keys: 0, new Setup { Offline = offline, NoAds = noAds });
        foreach (var leave in new[] { player.Back, () => player.Tap("Close") })
            foreach (var open in new Func<UIPanel>[] { () => Open<GetKeyPanel>(Hud.m_buttonTips), () => OpenRewardPanel("Skip") })
            {
                open();
                leave();
                Assert.Empty(UIPanel.s_activePanelList);
            }

        player.Tap(Win().m_buttonNext);
        player.WaitForScene(SecondScene);
        Assert.Equal(0, player.Phone.CountOfCalls("showNativeAd") + player.Phone.CountOfCalls("showBanner"));
    }

    /// <summary>
    /// The second quick tap must not upset the toast: it is running right after the taps and over 2
    /// seconds later.
    /// </summary>
    [Fact]
    public void OfflineTheHudVideoSaysSoAndPaysNothing()
    {
        Launch(keys: 0, new Setup { Offline = true });
        player.TapQuickly(Hud.m_buttonWatchAd, 2);
        Assert.True(Hud.m_watchAdForTips.m_infoToast.IsRunning);
        player.Wait(2);
        Assert.False(Hud.m_watchAdForTips.m_infoToast.IsRunning);
        Assert.Equal((0, 0), (Keys, NoggleContext.s_tipsUsedCount));
    }

    /// <summary>
    /// The two kinds of advert exclude each other: while the panel is open just one of them shows,
    /// and after closing the banner alone is back in both rows.
    /// </summary>
    [Theory]
    [InlineData("A second tip", false)]
    [InlineData("", true)]
    public void TipsPanelCarriesANativeAdvertOnlyBesideASingleTip(string secondTip, bool isNative)
    {
        Launch(keys: 5);
        Reword("Tips_2", secondTip);
        Open<NoggleTipsPanel>(Hud.m_buttonTips);
        Assert.Equal((isNative, !isNative), (player.Phone.NativeAd != null, player.Phone.Banner != null));

        player.Tap("Close");
        player.Wait(0.5f);
        Assert.Null(player.Phone.NativeAd);
        Assert.NotNull(player.Phone.Banner);
    }

    /// <summary>
    /// The keys argument doubles as the expected number of tips used: with 1 key the hint spends
    /// it, counts one tip and closes the popup; with 0 it does none of these. Keys therefore ends
    /// at 0 in both rows.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void LosePopupsHintNeedsAKey(int keys, bool stays)
    {
        Launch(keys);
        var popup = LoseTips.Build(player.Find<Stage>());
        popup.Show();
        player.Wait(0.5f);
        player.Tap(popup.m_tipsButton);
        Assert.Equal((0, keys, stays), (Keys, NoggleContext.s_tipsUsedCount, popup.Node.IsActive));
    }

    /// <summary>
    /// Shrinking is the label's way to fit long text, so the size is bounded below at 44 as well as
    /// above by the label's own size. The words are replaced before the level is won, so that the
    /// win panel shows them.
    /// </summary>
    [Fact]
    public void LongExplanationStaysLargeAndClearOfTheNotch()
    {
        Launch(keys: 5, new Setup { Screen = new ScreenShape(1080, 2340, Notch: 100) });
        Reword("Pass", "Nobody ever said that the strawberry had to stay on the table, and the one on the hill is "
            + "bigger than the house beside it. Jam for everyone!");
        var label = Win().m_passLabel;

        Assert.InRange(label.Layout.FontSize, 44, label.FontSize);
        Assert.True(Screen.ToPixels(player.Find("Ribbon").Bounds).Max.Y <= Screen.SafeArea.Max.Y);
    }

    // Built and stood in each pose of its pop-in while the right mark shows, it is left as it was built, and its party waits
    // for it to open: the cheer then hops and turns as on a panel built as it opens.
    [Fact]
    public void WinPanelPreparedDuringThePauseIsLeftAsBuiltAndCelebratesFromItsOpening()
    {
        // Yields the node itself and then its descendants in a fixed order, so two lists of poses
        // can be compared place by place.
        static IEnumerable<Node> All(Node node) => node.Children.SelectMany(All).Prepend(node);
        static (Vector2, Vector2, float, float) Pose(Node node) => (node.AnchoredPosition, node.Scale, node.Angle, node.Opacity);
        // The burst's angle comes first, then the vertical scale of each child; the check on
        // asBefore[0] relies on that order.
        static float[] Celebrated(NoggleWinPanel panel) =>
            [panel.m_party.m_burst.Angle, .. panel.m_party.Node.Children.Select(static node => node.Scale.Y)];

        Launch(keys: 5);
        var prepared = SceneUIManager.GetActive()!.GetOrCreatePanel<NoggleWinPanel>()!;
        // Skip(1) leaves out the panel's own node, so only what stands inside it has to keep its
        // pose. ToList takes a snapshot; a lazy query would be evaluated later and compare the
        // panel with itself.
        var built = All(prepared.Node).Skip(1).Select(Pose).ToList();
        foreach (var _ in prepared.RenderAhead())
            Assert.Equal(built, All(prepared.Node).Skip(1).Select(Pose));
        // Checked once more after the loop, because the last part of RenderAhead runs after its
        // final yield.
        Assert.Equal(built, All(prepared.Node).Skip(1).Select(Pose));
        player.Wait(1);
        Assert.Equal(0, prepared.m_party.m_burst.Angle);
        NoggleGameManager.Instance.GameWinStart();
        // Both runs take the same 40 steps from GameWinStart, which is what lets the angles and
        // scales be compared exactly.
        player.Step(40);
        var afterPreparing = Celebrated(prepared);
        // Launch below overwrites the field, so the first player has to be disposed of here. Its
        // figures are already copied into an array.
        player.Dispose();

        Launch(keys: 5);
        player.Wait(1);
        NoggleGameManager.Instance.GameWinStart();
        player.Step(40);
        var asBefore = Celebrated(player.Find<NoggleWinPanel>());
        // Without this check, two parties that never began would count as equal.
        Assert.NotEqual(0, asBefore[0]);
        Assert.Equal(asBefore, afterPreparing);
    }

    /// <summary>
    /// Adds a table with a single English entry. The first scene's name and an underscore are
    /// handed over with it, so callers give only the rest of the term, such as "Pass".
    /// </summary>
    static void Reword(string term, string words) => Localization.AddTable(
        JsonSerializer.Serialize(new Dictionary<string, object> { [term] = new { en = words } }), FirstScene + "_");

    /// <summary>
    /// Adds the difference to whatever the player already holds: a start with 5 keys and a wish for
    /// 1 adds -4. The scene must have loaded first, since the count is reached through
    /// Player.Instance.
    /// </summary>
    void Launch(int keys, Setup? setup = null)
    {
        player = new Playtester(setup);
        player.WaitForScene(FirstScene);
        Player.Instance.m_keyGameItem.AddCountAndNotify(keys - Keys);
    }

    T Open<T>(IPlaced button) where T : UIPanel
    {
        player.Tap(button);
        return player.WaitForPanel<T>();
    }

    NoggleWinPanel Win()
    {
        Walkthrough.Of(Catalogue.Main[0]).Play(player);
        return player.WaitForPanel<NoggleWinPanel>();
    }

    /// <summary>
    /// Returns the common base type so that one theory can drive the video button of all three
    /// panels. A kind other than the first two, misspelt ones included, plays the level to its win.
    /// </summary>
    KeyRewardPanel OpenRewardPanel(string kind) => kind switch
    {
        "GetKey" => Open<GetKeyPanel>(Hud.m_keyButton),
        "Skip" => Open<SkipPanel>(Hud.m_buttonSkipLevel),
        _ => Win(),
    };

    /// <summary>
    /// The check after 4 seconds ensures that a video really is on show before it is dismissed or
    /// left to run. Its end is seen by the loading panel going away, and the last 2.5 seconds give
    /// the reward time to arrive before the caller counts keys.
    /// </summary>
    void Watch(IPlaced button, bool toItsEnd)
    {
        player.Tap(button);
        player.Wait(4);
        Assert.Equal(SheetKind.Video, player.Phone.Sheet?.Kind);
        if (!toItsEnd)
            player.Dismiss();
        player.WaitUntil(() => RewardVideoLoadingPanel.s_activeInstance == null);
        player.Wait(2.5f);
    }

    void ClickTwiceAtOnce(IPlaced button) => ClickAtOnce(button, button);

    // Two fingers that lift in one frame: no double click is quicker.
    void ClickAtOnce(IPlaced first, IPlaced second)
    {
        // Both points are worked out before a finger goes down, so the first touch cannot shift
        // the second's aim.
        var (one, other) = (Screen.ToPixels(player.Aim(first)), Screen.ToPixels(player.Aim(second)));
        // Each phase gets a step of its own: both fingers go down in one frame and lift in the
        // next. The differing ids 8 and 9 keep them two separate touches.
        foreach (var phase in (TouchPhase[])[TouchPhase.Began, TouchPhase.Ended])
        {
            player.Phone.Runtime.Touch(8, phase, one);
            player.Phone.Runtime.Touch(9, phase, other);
            player.Step();
        }
        player.Wait(0.5f);
    }
}
