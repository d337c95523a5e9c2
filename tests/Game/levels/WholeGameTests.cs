/*
 * Plays the main catalogue in one session, each level by its walkthrough, and moves on through the
 * win panel's next button. Every fifty levels it relaunches, checks the saved progress on the map
 * and starts the next level from there. The last catalogue entry is reached but not played.
 */
using Morlo;
using Morlo.LevelNS;
using Morlo.NoggleNS;
using Quovanel.Playtest;

namespace Quovanel.Tests.Levels;

public sealed class WholeGameTests
{
    const int LevelsBetweenRelaunches = 50;

    // Catches what one level leaves behind for the next: statics, gestures, fingers, gravity, time. The relaunches on the
    // way show that progress is kept, and that the map leads on from where the player stopped.
    [Fact]
    public void ANewPlayerPlaysFromTheFirstLevelToTheLastAndFindsEverythingAfterEachRelaunch()
    {
        using var player = new Playtester(new Setup { Seed = 7 });
        var puzzles = Catalogue.Main.SkipLast(1).ToList();
        foreach (var (index, key) in puzzles.Index())
        {
            if (index > 0 && index % LevelsBetweenRelaunches == 0)
                RelaunchAndCarryOn(player, index);
            player.WaitForScene(Catalogue.SceneOf(key));
            try
            {
                Walkthrough.Of(key).Play(player);
            }
            catch (PlaytestException failure)
            {
                // A playtest failure does not say which level was on, so the key is put in front
                // of it.
                Assert.Fail($"{key}: {failure.Message}");
            }

            var panel = player.WaitForPanel<NoggleWinPanel>();
            player.Tap(panel.m_buttonNext);
            player.Dismiss();
        }

        player.WaitForScene(Catalogue.SceneOf(Catalogue.Main[^1]));
        Assert.Empty(player.Complaints);
        RelaunchAndCarryOn(player, puzzles.Count);
    }

    /// <summary>
    /// Takes the zero-based index of the first level not yet won. With 50, levels 0 to 49 must have
    /// one win each, 50 must be open and 51 locked.
    /// </summary>
    static void RelaunchAndCarryOn(Playtester player, int next)
    {
        player.Relaunch();
        player.ArriveOnMap();
        Assert.All(Enumerable.Range(0, next),
            level => Assert.Equal(1, LevelManager.Instance.GetMainLevel(level)!.status.winCount));
        Assert.Equal(LevelStatus.k_unlocked, LevelManager.Instance.GetMainLevel(next)!.status.unlock);
        // The last level has no successor to look at.
        if (next + 1 < Catalogue.Main.Count)
            Assert.Equal(LevelStatus.k_locked, LevelManager.Instance.GetMainLevel(next + 1)!.status.unlock);
        player.Tap(MapVisit.ButtonOf(next));
        player.WaitForScene(Catalogue.SceneOf(Catalogue.Main[next]));
    }
}
