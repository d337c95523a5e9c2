using Morlo;
using Morlo.LevelNS;
using Morlo.NoggleNS;
using Quovanel.Playtest;

namespace Quovanel.Tests.Levels;

public sealed class WholeGameTests
{
    // Catches what one level leaves behind for the next: statics, gestures, fingers, gravity, time.
    [Fact]
    public void ANewPlayerPlaysFromTheFirstLevelToTheLastInOneSitting()
    {
        using var player = new Playtester(new Setup { Seed = 7 });
        var puzzles = Catalogue.Main.SkipLast(1).ToList();
        foreach (var key in puzzles)
        {
            player.WaitForScene(Catalogue.SceneOf(key));
            try
            {
                Walkthrough.Of(key).Play(player);
            }
            catch (PlaytestException failure)
            {
                Assert.Fail($"{key}: {failure.Message}");
            }

            var panel = player.WaitForPanel<NoggleWinPanel>();
            player.Tap(panel.m_buttonNext);
            player.Dismiss();
        }

        player.WaitForScene(Catalogue.SceneOf(Catalogue.Main[^1]));
        Assert.Empty(player.Complaints);

        player.Relaunch();
        player.WaitForScene(GameConfig.Instance.levelSelectionSceneName);
        Assert.All(puzzles.Index(), level => Assert.Equal(1, LevelManager.Instance.GetMainLevel(level.Index)!.status.winCount));
    }
}
