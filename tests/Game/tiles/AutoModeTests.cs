/*
 * Checks the mode in which the tile board solves itself in return for a key. Each test begins with
 * three keys and a board six moves from solved, then changes either as it needs. Keys and IsAuto
 * expose the state of the game, and SecondsBetweenMoves measures its pace from the growing step
 * count. When no key is left, a video watched to its end pays instead.
 */
using Morlo;
using Morlo.KlotskiNS;
using Quovanel.Playtest;

namespace Quovanel.Tests.Game.Tiles;

public sealed class AutoModeTests : TileGameTest
{
    const string SixMovesLeft = "4 1 3 7 2 6 0 5 8";

    public AutoModeTests()
    {
        Keys = 3;
        Deal(SixMovesLeft);
    }

    static int Keys
    {
        get => Player.Instance.m_keyGameItem.GetCount();
        set => Player.Instance.m_keyGameItem.SetCount(value);
    }

    static bool IsAuto => Game.m_boardSystem.m_isAutoMode;

    [Fact]
    public void ItCostsOneKeyIgnoresTapsAndWinsLikeAnyGame()
    {
        player.TapQuickly(player.Find("Klotski_Auto"), 2);
        TapCell(2, 1);

        player.WaitForPanel<Klotski_WinPanel>();
        Assert.Equal((2, false), (Keys, IsAuto));
        // The deal needs six moves, so a record of 6 shows that neither the second tap on the
        // button nor the tap on the board added one.
        Assert.Equal(6, Assert.Single(KlotskiLevelManager.Instance.GetLevelState(default).records).step);
        Assert.Equal(["Klotski_AutoMode_1", "Klotski_AutoMode_2"], player.Events.Where(name => name.StartsWith("Klotski")));
    }

    [Fact]
    public void ItWaitsUnderAPanelAndGoesOnAtThePaceSetThere()
    {
        player.Tap("Klotski_Auto");
        Assert.Equal(0.9f, SecondsBetweenMoves(), tolerance: 0.03f);
        player.Tap("pause");
        var panel = player.WaitForPanel<Klotski_PausePanel>();
        player.DragBy(panel.m_autoMoveSpeedSlider, new Vector2(-3, 0));
        player.Wait(5);
        // Five seconds at the old pace of 0.9 would have covered the three moves left. They must
        // remain, because the second measurement needs two of them.
        Assert.Equal((3, true), (Game.m_gameStepCount, IsAuto));

        player.Tap(panel.m_closeButton);

        Assert.Equal(0.3f, SecondsBetweenMoves(), tolerance: 0.03f);
        player.WaitForPanel<Klotski_WinPanel>();
    }

    [Fact]
    public void CancellingHandsTheBoardBackAndKeepsTheKeySpent()
    {
        player.Tap("Klotski_Auto");
        player.Tap("Klotski_Cancel");
        player.Wait(5);
        // One move was made before the cancel took hold, and the key is not given back.
        Assert.Equal((1, 2, false), (Game.m_gameStepCount, Keys, IsAuto));

        player.SlideTiles();

        player.WaitForPanel<Klotski_WinPanel>();
    }

    [Theory]
    [InlineData(InOrder, 3), InlineData(InOrder, 0), InlineData(OneMoveLeft, 3), InlineData(OneMoveLeft, 0)]
    public void WithNothingLeftToSolveItNeitherTakesNorAsksForAKey(string numbers, int keys)
    {
        Keys = keys;
        Deal(numbers);
        // On OneMoveLeft this tap is the winning move, so the mode is then asked for on a board
        // just solved.
        TapCell(2, 2);

        player.TapQuickly(player.Find("Klotski_Auto"), 1);

        Assert.Contains("Klotski_AutoMode_1", player.Events);
        Assert.Equal((keys, false, InOrder), (Keys, IsAuto, Numbers));
        Assert.Null(UIPanel.GetActivePanel<Klotski_GetKeyPanel>());
    }

    [Theory, InlineData(6, true), InlineData(2, false)]
    public void WithoutAKeyOnlyAWholeVideoPaysForIt(float secondsWatched, bool starts)
    {
        Keys = 0;
        player.Tap("Klotski_Auto");
        player.Tap(player.WaitForPanel<Klotski_GetKeyPanel>().m_rewardVideoButton);
        player.Wait(secondsWatched);
        player.Dismiss();
        player.Wait(2);
        if (!starts)
            player.Tap("Close");
        player.Wait(0.5f);

        // A key earned by the video is spent at once on starting, so the count is 0 in both cases.
        Assert.Equal((0, starts, starts), (Keys, IsAuto, Game.m_gameStepCount > 0));
        Assert.Empty(UIPanel.s_activePanelList);
    }

    [Fact]
    public void ClosingTogetherWithTheVideoDoesNotLoseItsKey()
    {
        Keys = 0;
        player.Tap("Klotski_Auto");
        var panel = player.WaitForPanel<Klotski_GetKeyPanel>();

        TapTogether(player.Aim(panel.m_rewardVideoButton), player.Aim(panel.m_closeButton));

        // The panel may close, but the reward must still start the mode once the video has run.
        player.WaitUntil(() => IsAuto, patience: 7);
    }

    [Theory, InlineData("pause", "Klotski_Auto"), InlineData("Klotski_Auto", "pause")]
    public void PressedTogetherWithPauseItOpensOnePanel(string first, string second)
    {
        Keys = 0;

        TapTogether(player.Aim(player.Find(first)), player.Aim(player.Find(second)));

        Assert.Single(UIPanel.s_activePanelList);
    }

    float SecondsBetweenMoves()
    {
        // Waiting for one move first starts the measurement on a move instead of somewhere between
        // two.
        var first = NextMove();
        return NextMove() - first;

        float NextMove()
        {
            var moves = Game.m_gameStepCount;
            Assert.True(player.Sees(() => Game.m_gameStepCount > moves, within: 2));
            return Clock.RealTime;
        }
    }
}
