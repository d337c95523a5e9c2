/*
 * Runs whole levels on the simulated phone and checks what surrounds the puzzle: the layout, the
 * clock, the win, the restart and what is kept between launches. Tests mostly start through Open,
 * which returns a player standing in a loaded level, and then read the game's singletons directly.
 * Each test owns its player and disposes of it with a using declaration.
 */
using Morlo;
using Morlo.LevelNS;
using Morlo.NoggleNS;
using Quovanel.Playtest;

namespace Quovanel.Tests.Levels;

public sealed class LevelRunTests
{
    static NoggleHud Hud => NoggleHud.Instance;

    [Theory]
    [InlineData(1080, 1920, 0, 450)]
    [InlineData(1080, 2340, 90, 570)]
    [InlineData(1536, 2048, 0, 450)]
    public void TheStageStandsExactlyBetweenTheMarginAndTheHud(int width, int height, int notch, float hudHeight)
    {
        using var player = Open("Template", new Setup { Screen = new ScreenShape(width, height, notch) });
        // The smaller ratio decides, so that the canvas fits both ways. For 1536 by 2048 the
        // ratios are 1.42 and 1.07, so the stage begins at 150 * 1.07 = 160 pixels and its top,
        // world height 10, lies at 2048 - 480 = 1568.
        var canvasPixel = Math.Min(width / 1080f, height / 1920f);

        Assert.Equal(150 * canvasPixel, Screen.ToPixels(Vector2.Zero).Y, 0.1f);
        Assert.Equal(height - hudHeight * canvasPixel, Screen.ToPixels(new Vector2(0, 10)).Y, 0.1f);
        Assert.Equal(10, Hud.Node.Bounds.Min.Y, 0.001f);
        Assert.Equal(Screen.View.Width, NoggleStageManager.Instance.m_contentBounds.Width, 0.001f);
        Assert.True(Screen.ToPixels(Hud.m_buttonTips.Node.Bounds).Max.Y <= Screen.SafeArea.Max.Y);
        Assert.Equal("Lv: 000", Hud.m_levelName.m_levelNameLabel.Text);
    }

    [Fact]
    public void TimeStandsStillUnderAPanelAndFingersDoNotReachTheLevel()
    {
        using var player = Open("Template");
        var ball = player.Find("ball");
        // Home and grip are taken before the panel covers the ball, so the stroke below is aimed
        // at where the ball really is.
        var (home, grip) = (ball.Position, player.Aim(ball));
        player.Tap(Hud.m_buttonSettings);
        player.WaitForPanel<SettingsPanel>();

        var time = Clock.Time;
        player.Stroke(0.4f, grip, grip + Vector2.One);
        player.Wait(2);
        Assert.Equal((time, home), (Clock.Time, ball.Position));

        player.Back();
        // The clock has to move on again after the back key, which shows that the pause ends with
        // the panel.
        player.WaitUntil(() => Clock.Time > time);
    }

    [Fact]
    public void AWinIsCountedOnceAndSilencesTheHud()
    {
        using var player = Open(Catalogue.Main[0]);
        Walkthrough.Of(Catalogue.Main[0]).Play(player);
        var run = NoggleGameManager.Instance;
        // Tapping the restart button after the win must do nothing. A restart would load the scene
        // again and replace the manager, which the check for the same instance would catch.
        player.Tap(Hud.m_buttonRestartLevel.Position);

        Assert.Same(run, NoggleGameManager.Instance);
        Assert.Equal(1, LevelManager.Instance.GetMainLevel(0)!.status.winCount);
        Assert.Single(player.Events, "level_complete");
    }

    // The win pause is the 0.8 s between the right answer and the win panel. Leaving through it keeps the win; the buttons
    // that do not leave do nothing in it, and the win panel comes as usual.
    [Theory]
    [InlineData("map", true)]
    [InlineData("back", true)]
    [InlineData("elsewhere", true)]
    [InlineData("restart", false)]
    [InlineData("skip", false)]
    [InlineData("tip video", false)]
    [InlineData("close", false)]
    public void AWinLeftDuringItsPauseIsKept(string way, bool leavesForTheMap)
    {
        using var player = new Playtester();
        player.WaitForScene(Catalogue.SceneOf(Catalogue.Main[0]));
        player.Tap("strawberry");
        // No panel may be open yet: this proves that the way out is taken during the pause and not
        // from the win panel.
        Assert.Empty(UIPanel.s_activePanelList);
        Action leave = way switch
        {
            "map" => () => player.Tap(Hud.m_buttonGotoLevelSelection),
            "back" => player.Back,
            "elsewhere" => () => Scenes.Load(GameConfig.Instance.levelSelectionSceneName),
            "restart" => () => player.Tap(Hud.m_buttonRestartLevel),
            "skip" => () => player.Tap(Hud.m_buttonSkipLevel),
            "tip video" => () => player.Tap(Hud.m_buttonWatchAd),
            _ => player.Quit,
        };
        leave();

        if (leavesForTheMap)
        {
            player.WaitForScene(GameConfig.Instance.levelSelectionSceneName);
            // Leaving early must do all that the win would have done, including opening the next
            // level.
            Assert.True(LevelManager.Instance.GetMainLevel(1)!.status.isUnlock);
        }
        else if (way != "close")
        {
            player.WaitForPanel<NoggleWinPanel>();
            // One panel and 5 keys mean that the skip or the tip video pressed in the pause
            // neither opened anything nor changed the keys.
            Assert.Equal((1, 5), (UIPanel.s_activePanelList.Count, Player.Instance.m_keyGameItem.GetCount()));
        }

        Assert.Single(player.Events, "level_complete");
        // The win count is read after a relaunch, so it has to come from storage. This holds for
        // "close" as well, where the player has quit.
        player.Relaunch();
        player.WaitForScene();
        Assert.Equal(1, LevelManager.Instance.GetMainLevel(0)!.status.winCount);
    }

    /// <summary>
    /// The count is set directly, without buying a tip. It has to outlive the loading of the scene,
    /// while the ball, dragged off by (1, 3), must be back at its starting position.
    /// </summary>
    [Fact]
    public void ARestartPutsThingsBackAndKeepsTheTipsUsed()
    {
        using var player = Open("Template");
        var home = player.Find("ball").Position;
        NoggleContext.s_tipsUsedCount = 1;
        player.DragBy(player.Find("ball"), new Vector2(1, 3));
        player.Tap(Hud.m_buttonRestartLevel);
        player.WaitForScene();

        Assert.Equal((home, 1), (player.Find("ball").Position, NoggleContext.s_tipsUsedCount));
    }

    [Fact]
    public void TheFavouriteStarIsKeptAcrossLaunches()
    {
        using var player = Open(Catalogue.Main[0]);
        player.Tap(Hud.m_favToggle);
        Assert.Contains("FavClick", player.Events);

        player.Relaunch();
        player.WaitForScene();
        Assert.True(Hud.m_favToggle.IsOn);
        // Switching the star on from the saved state must not be reported as a click by the
        // player.
        Assert.DoesNotContain("FavClick", player.Events);
    }

    /// <summary>
    /// The key replaces any level named in the setup, on a copy, so the caller's setup is
    /// unchanged. The caller must dispose of the player. NearMissTests starts its levels here too.
    /// </summary>
    internal static Playtester Open(string key, Setup? setup = null)
    {
        var player = new Playtester((setup ?? new Setup()) with { Level = key });
        player.WaitForScene();
        return player;
    }
}
