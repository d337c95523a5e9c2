/*
 * Drives the game by taps through the panels that surround a level and takes a picture of each.
 * Three walks run in turn, and each starts players of its own, so nothing done to the keys or the
 * connection in one is meant for the next. The two longer walks open panels from the level's
 * buttons, close them again and finish by winning the level. Shots go through the base class,
 * which also checks that the words fit.
 */
using Morlo.ADNS;

namespace Quovanel.Playtest;

/// <summary>The panels around a level: with adverts and keys, and then with neither.</summary>
public sealed class LevelPanelsTour : Tour
{
    static readonly string Level = Catalogue.Main[0];

    /// <summary>
    /// Looked up at each use, because every walk starts a new player and a stored instance could
    /// belong to an earlier one.
    /// </summary>
    static NoggleHud Hud => NoggleHud.Instance;

    protected override void Walk()
    {
        WalkOnline();
        WalkOfflineWithoutKeys();
        WinOverTrays();
    }

    /// <summary>The win panel over the trays of a keypad level and of a number-field level.</summary>
    void WinOverTrays()
    {
        foreach (var (level, shot) in new[] { ("CalculateNumber2", "win-keypad"), ("HowManyQuadrangle", "win-field") })
        {
            using var player = new Playtester(Setup with { Level = level });
            player.WaitForScene();
            Win(player, level, shot);
        }
    }

    void WalkOnline()
    {
        using var player = new Playtester(Setup with { Level = Level });
        player.WaitForScene();
        Visit<SkipPanel>(player, Hud.m_buttonSkipLevel, "skip");

        player.Tap(Hud.m_buttonTips);
        var tips = player.WaitForPanel<NoggleTipsPanel>();
        Shoot(player, "tips-first");
        // Index 1 is the second tip; using it here is what makes the next picture differ from the
        // first.
        player.Tap(tips.m_tipsDisplays[1].m_usedButton);
        player.Wait(1);
        Shoot(player, "tips-both");
        player.Tap("Close");

        player.Tap(Hud.m_keyButton);
        var getKey = player.WaitForPanel<GetKeyPanel>();
        Shoot(player, "get-key");
        player.Tap(getKey.m_rewardVideoButton);
        player.Wait(0.5f);
        player.Dismiss();
        player.WaitForPanel<RewardVideoLoadingPanel>();
        Shoot(player, "video-wait");
        // The condition is polled while the game runs on, so Close is tapped only once the panel
        // says that it may close.
        player.WaitUntil(getKey.CanClosePanel);
        player.Tap("Close");

        Win(player, Level, "win");
    }

    void WalkOfflineWithoutKeys()
    {
        using var player = new Playtester(Setup with { Level = Level, Offline = true });
        player.WaitForScene();
        player.Tap(Hud.m_buttonWatchAd);
        Shoot(player, "no-video");
        player.Wait(2);

        var keys = Player.Instance.m_keyGameItem;
        // Brings the count to exactly one whatever it was: with 3 keys it adds -2, with none it
        // adds 1.
        keys.AddCountAndNotify(1 - keys.GetCount());
        Visit<NoggleTipsPanel>(player, Hud.m_buttonTips, "tips-offline");
        Visit<SkipPanel>(player, Hud.m_buttonSkipLevel, "skip-offline");
        Visit<GetKeyPanel>(player, Hud.m_keyButton, "get-key-offline");

        // The panel is built straight onto the stage, so the level need not be lost and can still
        // be won below.
        var lose = LoseTips.Build(player.Find<Stage>());
        lose.Show();
        player.Wait(0.5f);
        Shoot(player, "lose");
        player.Tap(lose.m_continueButton);

        Win(player, Level, "win-offline");
    }

    /// <summary>
    /// The button must lead to a T, which is waited for before the shot. Closing it again leaves
    /// the level free for the next tap.
    /// </summary>
    void Visit<T>(Playtester player, IPlaced button, string shot) where T : UIPanel
    {
        player.Tap(button);
        player.WaitForPanel<T>();
        Shoot(player, shot);
        player.Tap("Close");
    }

    /// <summary>
    /// The player must already be in the level that the key names, since the moves are looked up by
    /// key and played on whatever is on screen.
    /// </summary>
    void Win(Playtester player, string level, string shot)
    {
        Walkthrough.Of(level).Play(player);
        player.WaitForPanel<NoggleWinPanel>();
        player.Wait(0.7f);
        Shoot(player, shot);
    }
}
