/*
 * Checks that unusual play leaves the keys and the saved progress in order. A seeded random player
 * misuses a fresh install, a locked level is opened directly and followed through a win, a skip
 * and a relaunch, and the levels outside the main catalogue are each tipped and skipped. BuyTip
 * and Skip drive the same panels a player would use, and both must be called while a level's HUD
 * is on screen.
 */
using Morlo;
using Morlo.LevelNS;
using Morlo.NoggleNS;
using Quovanel.Playtest;

namespace Quovanel.Tests.Levels;

public sealed class HostilePlayerTests
{
    static readonly string Map = GameConfig.Instance.levelSelectionSceneName;

    static int Keys => Player.Instance.m_keyGameItem.GetCount();

    /// <summary>
    /// The same seed feeds the game and the rascal, so a failing row can be played again with the
    /// same choices. Only the last row runs offline.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void NoMisuseOfAFreshInstallFaultsTrapsOrUpsetsTheKeysOrTheProgress(int seed, bool offline)
    {
        using var player = new Playtester(new Setup { Seed = seed, Offline = offline });
        player.Step();
        new Rascal(player, seed).Play(deeds: 300);
    }

    [Fact]
    public void ALockedLevelOpenedDirectlyIsUnlockedAsACheatAndKeepsItsWinAndWhatFollowsIt()
    {
        using var player = new Playtester(new Setup { Level = Catalogue.Main[4] });
        player.WaitForScene();
        BuyTip(player);
        Walkthrough.Of(Catalogue.Main[4]).Play(player);
        player.Tap(player.WaitForPanel<NoggleWinPanel>().m_buttonNext);
        player.WaitForScene(Catalogue.SceneOf(Catalogue.Main[5]));
        Skip(player);
        player.WaitForScene(Catalogue.SceneOf(Catalogue.Main[6]));
        player.Back();
        player.WaitForScene(Map);

        player.Relaunch(new Setup());
        player.WaitForScene(Catalogue.SceneOf(Catalogue.Main[0]));

        var statuses = Enumerable.Range(0, 8).Select(index => LevelManager.Instance.GetMainLevel(index)!.status).ToList();
        // One digit per level: the first is unlocked normally (1), the level opened directly
        // carries 2, and the two after it, reached by winning and by skipping, carry 1. The sum of
        // wins below is 1 because the skipped level earns none.
        Assert.Equal("10002110", string.Concat(statuses.Select(status => status.unlock)));
        Assert.Equal((2, 1), (Keys, statuses[4].winCount));
        Assert.Equal(1, statuses.Sum(status => status.winCount));
    }

    [Fact]
    public void EveryUncataloguedLevelHasAHintToSellAndIsSkippedToTheMap()
    {
        // Takes the levels that have a walkthrough but no place in the main list, so a new one is
        // covered as soon as its walkthrough exists.
        var keys = Walkthrough.Keys.Except(Catalogue.Main).ToList();
        Assert.NotEmpty(keys);
        foreach (var key in keys)
        {
            using var player = new Playtester(new Setup { Level = key });
            player.WaitForScene();
            Assert.True(Localization.Find($"{Catalogue.SceneOf(key)}_Tips_1") != null, $"{key} has no hint");
            BuyTip(player);
            player.Tap("Favourite");
            Skip(player);
            player.WaitForScene(Map);
            // Buying the tip and skipping must leave two keys, and the last unlocked main level
            // must still be the first one, because these levels do not advance the main list.
            Assert.Equal((2, 0), (Keys, LevelManager.Instance.GetLastUnlockLevelIndex(0)));
        }
    }

    static void BuyTip(Playtester player)
    {
        player.Tap(NoggleHud.Instance.m_buttonTips);
        player.WaitForPanel<NoggleTipsPanel>();
        player.Tap("Tips_Done");
    }

    static void Skip(Playtester player)
    {
        player.Tap(NoggleHud.Instance.m_buttonSkipLevel);
        player.WaitForPanel<SkipPanel>();
        player.Tap("Skip_Button");
    }
}
