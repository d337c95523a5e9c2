/*
 * Plays whole trips from the hub through the board list into the tile game and back. The tests
 * enter boards as a player would instead of dealing them, so saving, unlocking, scene changes and
 * tutorials take part. ReturnToPlay serves the random run: whatever the input has done, it brings
 * the player back towards a board that can be slid by hand.
 */
using Morlo;
using Morlo.KlotskiNS;
using Morlo.UINS.MoreGameNS;
using Quovanel.Playtest;
using static Morlo.KlotskiNS.KlotskiLevelName;

namespace Quovanel.Tests.Game.Tiles;

public sealed class JourneyTests
{
    [Fact]
    public void AWinIsRecordedUnlocksTheNextBoardAndOutlivesARelaunch()
    {
        using var player = new Playtester();
        player.OpenHub();
        // This counts unlocked boards, not won ones: a fresh player already has the first of six.
        Assert.Equal("1/6", player.Find<MoreGame_Item_Klotski>().m_progressLabel.Text);
        player.OpenBoardList();
        player.Tap(player.ListedBoard(LevelName.L_4x4));
        Assert.False(UILoading.Instance.IsShow());

        player.ChooseBoard(LevelName.L_3x3);
        player.StartTiles();
        var began = Clock.RealTime;
        var taps = player.SlideTiles();
        var played = Clock.RealTime - began;
        var win = player.WaitForPanel<Klotski_WinPanel>();
        var shownTime = win.m_timeLabel.Text;
        Assert.Equal($"{taps}", win.m_stepLabel.Text);

        player.Relaunch();
        player.OpenHub();
        Assert.Equal("2/6", player.Find<MoreGame_Item_Klotski>().m_progressLabel.Text);
        player.OpenBoardList();
        Assert.True(player.ListedBoard(LevelName.L_4x4).m_button.IsInteractable);
        player.ChooseBoard(LevelName.L_3x3);
        player.StartTiles();
        Assert.Equal($"1:  {shownTime},  {taps}", player.Find<KlotskiRecordView>().m_label.Text);
        // The measurement begins after the start, so the game's own time may exceed it, here by up
        // to a second.
        Assert.InRange(KlotskiLevelManager.Instance.GetLevelState(LevelName.L_3x3).records[0].time, played, played + 1);
    }

    [Fact]
    public void TheNextButtonLeadsThroughEveryBoardAndTheTutorialComesTwice()
    {
        using var player = new Playtester();
        player.GoToBoard(LevelName.L_3x3);
        var tutorials = new HashSet<int>();
        // The handler runs at each step and collects into a set, so a tutorial that lasts many
        // frames counts its board once.
        player.Stepped += () => tutorials.UnionWith(Klotski.Instance.m_firstPlayTutorial.IsRunning ? [Side()] : []);

        for (var side = 3; side <= 8; side++)
        {
            Assert.Equal(side, Side());
            player.StartTiles();
            player.SlideTiles();
            var next = player.WaitForPanel<Klotski_WinPanel>().m_nextLevelButton;
            // Sides 3 to 7 lead on to the next board; 8 is the last, so its button must not be
            // running.
            Assert.Equal(side < 8, next.IsRunning);
            if (next.IsRunning)
                player.Tap(next);
            player.WaitForScene();
        }

        Assert.Equal([3, 4], tutorials.Order());

        static int Side() => Klotski.Instance.m_board.m_gridSize.X;
    }

    [Theory, InlineData(true), InlineData(false)]
    public void TheWayHomeReopensTheBoardList(bool wins)
    {
        using var player = new Playtester();
        player.GoToBoard(LevelName.L_3x3);
        player.StartTiles();
        if (wins)
            player.SlideTiles();
        else
            player.Tap("pause");
        // Either panel will do here, the one after a win or the one for pausing, as both offer the
        // way home.
        player.WaitForPanel<UIPanel>();

        player.Tap("Klotski_Home");
        player.ArriveOnMap();

        player.WaitForPanel<MoreGamePanel>();
        Assert.Equal(wins, player.ListedBoard(LevelName.L_4x4).m_button.IsInteractable);
        player.Tap("back");
        player.OpenBoardList();
        player.ChooseBoard(LevelName.L_3x3);
    }

    [Theory]
    [InlineData(1, LevelName.L_3x3), InlineData(2, LevelName.L_3x3)]
    [InlineData(3, LevelName.L_5x5), InlineData(4, LevelName.L_8x8)]
    public void AfterRandomInputTheBoardCanStillBeWon(int seed, LevelName board)
    {
        using var player = new Playtester(new Setup { Seed = seed });
        player.GoToBoard(board);
        var monkey = new Monkey(player, seed);
        for (var seconds = 60f; seconds > 0;)
        {
            // The condition confines random input to the tile game with no loading screen up, and
            // the returned seconds are taken off the minute that remains.
            seconds -= monkey.Play(seconds, () => IsInMode && !UILoading.Instance.IsShow());
            monkey.CheckNotStuck();
            ReturnToPlay(player, board);
        }

        player.SlideTiles();

        player.WaitForPanel<Klotski_WinPanel>();
        Assert.Single(UIPanel.s_activePanelList);
    }

    static bool IsInMode => Scenes.Active.Name == Klotski.SceneName;

    static void ReturnToPlay(Playtester player, LevelName board)
    {
        player.Wait(5);
        if (UIPanel.s_activePanelList.Count > 0)
        {
            player.Back();
            player.Wait(2);
        }

        // Going back may have left the tile game, so it is entered again before the checks below
        // read the state of its board.
        if (!IsInMode)
        {
            player.ArriveOnMap();
            player.WaitForPanel<MoreGamePanel>();
            player.ChooseBoard(board);
        }

        // One obstacle at most is cleared per call, in this order: a tutorial, a game not yet
        // started, a running auto mode.
        if (Klotski.Instance.m_firstPlayTutorial.IsRunning)
            player.Tap("Klotski_GotIt");
        else if (!Klotski.Instance.m_stateGameIsStarted)
            player.StartTiles();
        else if (Klotski.Instance.m_boardSystem.m_isAutoMode)
            player.Tap("Klotski_Cancel");
    }
}
