/*
 * Checks moves, pausing, restarting and winning on the tile board. Boards are dealt from text, row
 * by row with 0 as the gap, while cells are tapped by column and row. Outcomes are read from the
 * numbers on the board and the step count, and in places from the pieces or the saved records.
 */
using Morlo;
using Morlo.KlotskiNS;
using Quovanel.Playtest;

namespace Quovanel.Tests.Game.Tiles;

public sealed class SlidingTests : TileGameTest
{
    const string GapInCorner = "0 1 2 4 5 3 7 8 6";

    /// <summary>
    /// The gap is at (0, 0). Tapping (2, 0) slides 1 and 2 left together as one move; (1, 1) shares
    /// no line with the gap, and (0, 0) is the gap itself, so nothing moves.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "1 0 2 4 5 3 7 8 6", 1)]
    [InlineData(2, 0, "1 2 0 4 5 3 7 8 6", 1)]
    [InlineData(0, 2, "4 1 2 7 5 3 0 8 6", 1)]
    [InlineData(1, 1, GapInCorner, 0)]
    [InlineData(0, 0, GapInCorner, 0)]
    [InlineData(3, 0, GapInCorner, 0)]
    public void ATapSlidesAllTilesUpToTheGapAsOneMove(int x, int y, string expected, int moves)
    {
        Deal(GapInCorner);
        // Clamping to these bounds leaves real cells alone and brings column 3 to 0.2 beyond the
        // board.
        var cells = Game.m_board.m_worldBounds;

        // A column beyond the last stands for the tray's rim.
        player.Tap(cells.Grown(0.2f).Clamp(TilePlay.PointOf(new Cell(x, y))));

        Assert.Equal((expected, $"{moves}"), (Numbers, Game.m_hudSystem.m_stepLabel.Text));
        Assert.All(Game.m_board.m_pieces.Where(piece => piece.m_number != 0), piece =>
        {
            Assert.Equal(piece.m_boardPosition, Game.m_board.WorldPositionToBoardPosition(piece.Position));
            Assert.Equal(Game.m_board.IsMatch(piece) ? "home" : "away", piece.m_numberBackgroundGameObject.Image.Picture!.Look);
        });
    }

    [Fact]
    public void OfTwoTapsInOneFrameOnlyTheFirstCounts()
    {
        Deal(GapInCorner);

        TapTogether(TilePlay.PointOf(new Cell(2, 0)), TilePlay.PointOf(new Cell(0, 2)));

        // Alone, the second tap would have been a move too, giving 4 1 2 7 5 3 0 8 6.
        Assert.Equal(("1 2 0 4 5 3 7 8 6", 1), (Numbers, Game.m_gameStepCount));
    }

    [Fact]
    public void PausingStopsTheClockAndStartingOverDealsANewGame()
    {
        player.SlideTiles(atMost: 8);
        player.Back();
        player.WaitForPanel<Klotski_PausePanel>();
        var (time, numbers) = (Game.m_gameTimeElapsed, Numbers);
        player.Wait(3);
        Assert.Equal(time, Game.m_gameTimeElapsed);

        player.Tap("Klotski_Restart");
        player.Wait(1);
        var dealt = Numbers;
        player.SlideTiles(atMost: 1);
        // Until StartTiles is called, a tap must move nothing and the clock must stand at 0.
        Assert.Equal((dealt, 0, 0), (Numbers, Game.m_gameStepCount, Game.m_gameTimeElapsed));
        Assert.NotEqual(numbers, dealt);
        // Eight tiles and the gap's own piece; more would be left over from the previous deal.
        Assert.Equal(9, Scenes.FindAll<Piece>().Count());

        player.StartTiles();
        Assert.Equal(dealt, Numbers);
        player.SlideTiles();
        player.WaitForPanel<Klotski_WinPanel>();
    }

    [Fact]
    public void ASolvedBoardCannotBePausedOrMovedBeforeItsPanelComes()
    {
        Deal(OneMoveLeft);
        TapCell(2, 2);
        // The gap is now at (2, 2) in the same row, so this tap would slide two tiles if the board
        // were not already solved.
        TapCell(0, 2);
        player.TapQuickly(player.Find("pause"), 1);

        player.WaitForPanel<Klotski_WinPanel>();
        Assert.Single(UIPanel.s_activePanelList);
        Assert.Equal((InOrder, 1), (Numbers, Game.m_gameStepCount));
    }

    [Fact]
    public void PlayingAgainShufflesTheSameBoard()
    {
        Deal(OneMoveLeft);
        TapCell(2, 2);
        player.Tap(player.WaitForPanel<Klotski_WinPanel>().m_restartButton);
        player.Wait(1);
        player.StartTiles();

        var taps = player.SlideTiles();

        Assert.Equal($"{taps}", player.WaitForPanel<Klotski_WinPanel>().m_stepLabel.Text);
        // Both games are recorded under the same board, the win in one move first.
        Assert.Equal([1, taps], KlotskiLevelManager.Instance.GetLevelState(default).records.Select(record => record.step));
    }
}
