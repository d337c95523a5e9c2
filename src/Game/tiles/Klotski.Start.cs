/*
 * Brings the board from an empty scene, or from a restart, to the point where play begins. OnStart
 * runs SetupCoroutine, which measures the view and the bars once, then hands over to
 * StartCoroutine. That one builds the board and is also where restarts come in.
 * FirstStartCoroutine then waits for the start button, plays the opening show and tutorial if the
 * board is solved, and sets m_stateGameIsStarted. The state flags set here decide what OnFrame,
 * Pause and RestartLevel may do.
 */
namespace Morlo.KlotskiNS;

// From the empty scene to the first move: the layout, the board, the start button and the opening show.
public sealed partial class Klotski
{
    public const string TutorialKey = "Klotski_Tutorial_First";

    const int TutorialShowings = 2;

    // World units.
    const float BarMargin = 0.3f, CellsBelowTopBar = 0.8f;

    Box m_boardSuggestBounds, m_worldBounds;
    bool m_startButtonIsClick, m_isFirstTimeEnterScene;

    public void OnStartButtonClick() => m_startButtonIsClick = true;

    protected override void OnStart()
    {
        m_isFirstTimeEnterScene = true;
        KlotskiContext.requestBoardGridSize = new Cell(3, 3);
        Run(SetupCoroutine());
    }

    IEnumerable<Wait> SetupCoroutine()
    {
        yield return Wait.Frame;
        m_worldBounds = Screen.View;
        m_rectTransform.Sized(m_worldBounds.Size);
        m_backgroundRenderer.Sized(m_worldBounds.Size);
        yield return Wait.For(CalculateLayoutCoroutine());
        Run(StartCoroutine());
    }

    IEnumerable<Wait> CalculateLayoutCoroutine()
    {
        yield return Wait.Frame;
        var (top, bottom) = (m_hudSystem.m_topBar, m_hudSystem.m_bototmInfo);
        top.CalculateBounds(m_worldBounds);
        bottom.CalculateBounds(m_worldBounds, useHeight: false);
        // The room left for the board runs from 0.3 above the bottom bar to 0.3 below the top bar.
        m_boardSuggestBounds = new Box(
            new Vector2(bottom.m_worldBounds.Min.X, bottom.m_worldBounds.Max.Y + BarMargin),
            new Vector2(top.m_worldBounds.Max.X, top.m_worldBounds.Min.Y - BarMargin));
    }

    IEnumerable<Wait> StartCoroutine()
    {
        // Clearing the setup flag first keeps OnFrame, Pause and RestartLevel off the board until
        // it has been rebuilt.
        m_stateLevelIsCompleted = m_stateGameIsStarted = m_stateGameIsSetup = m_startButtonIsClick = false;
        (m_gameTimeElapsed, m_gameStepCount) = (0, 0);
        yield return Wait.Frame;

        var side = KlotskiContext.levelName.CellsPerSide();
        var gridSize = KlotskiContext.requestBoardGridSize = new Cell(side, side);
        m_board.CalculateBoardSize(m_boardSuggestBounds, gridSize, out var cells, out var localCells);
        // Lifts or lowers the cells so that their top lies 0.8 below the top bar. With the bar's
        // lower edge at 4 and the cells' top at 2.5, the shift is 0.7 and the new top 3.2.
        cells = cells.Moved(new Vector2(0, m_hudSystem.m_topBar.m_worldBounds.Min.Y - CellsBelowTopBar - cells.Max.Y));
        m_board.SetCalculateSize(cells, localCells);
        m_board.SetupBoard(gridSize);
        yield return Wait.Frame;

        var bar = m_hudSystem.m_bototmInfo;
        // The bottom bar's upper edge is moved to the board's lower edge, so this must follow the
        // shift above.
        bar.CalculateBounds(bar.m_worldBounds with { Max = new Vector2(bar.m_worldBounds.Max.X, cells.Min.Y) }, useHeight: true);
        // On entering the scene the tiles lie in order, which lets the opening show shuffle them
        // in view. Later starts are shuffled straight away.
        m_boardSystem.SpawnPieces(m_isFirstTimeEnterScene ? BoardUtil.CreateRightMap(side, side) : Shuffle());
        m_isFirstTimeEnterScene = false;
        yield return Wait.Frame;

        UILoading.Instance.Hide();
        // Raised only once the pieces exist, because OnFrame walks through them as soon as it is
        // set.
        m_stateGameIsSetup = true;
        Run(FirstStartCoroutine());
    }

    IEnumerable<Wait> FirstStartCoroutine()
    {
        m_hudSystem.m_bototmInfo.SetViewMode(UIBottomInfo.ViewState.Startup);
        yield return Wait.Until(() => m_startButtonIsClick);
        if (m_board.IsAllMatch())
        {
            yield return Wait.For(OpeningShowCoroutine());
            yield return Wait.For(TutorialCoroutine());
        }

        // Play is switched on last, so neither the show nor the tutorial adds to the player's
        // time.
        m_hudSystem.m_bototmInfo.SetViewMode(UIBottomInfo.ViewState.Normal);
        (m_gameTimeElapsed, m_gameStepCount) = (0, 0);
        m_stateGameIsStarted = true;
    }

    /// <summary>The tiles gather in the middle, are shuffled there and spread out again.</summary>
    IEnumerable<Wait> OpeningShowCoroutine()
    {
        TileSounds.Gather.Play();
        var middle = m_board.Node.ToLocal(m_board.m_worldBounds.Center);
        foreach (var piece in m_board.m_pieces)
        {
            // Otherwise OnFrame would go on placing the tile by its cell while it slides to the
            // middle.
            piece.m_autoUpdatePosition = false;
            piece.SlideTo(middle, 0.25f);
            piece.m_sortingGroup.Enabled = true;
            piece.m_emptyBackgroundGameObject.Hide();
            yield return Wait.Frame;
        }

        // Outlasts the 0.25 s slide of the last tile, so the tiles have gathered before they are
        // dealt anew.
        yield return Wait.Seconds(0.3f);
        m_boardSystem.SpawnPieces(Shuffle());
        yield return Wait.Frame;

        Sounds.Whoosh.Play();
        foreach (var piece in m_board.m_pieces)
        {
            piece.m_numberBackgroundGameObject.Label.Enabled = true;
            // From here OnFrame places the tiles by their new cells again, which spreads them out.
            piece.m_autoUpdatePosition = true;
            piece.m_sortingGroup.Enabled = false;
        }

        m_board.m_piece_0!.Hide();
        yield return Wait.Seconds(0.15f);
        m_board.m_piece_0!.Show();
        yield return Wait.Seconds(0.1f);
    }

    IEnumerable<Wait> TutorialCoroutine()
    {
        var showings = Preferences.GetInt(TutorialKey);
        if (showings >= TutorialShowings)
            yield break;
        // Counted before it is shown, so a tutorial cut short uses up a showing. Stored counts of
        // 0 and 1 show it; 2 does not.
        Preferences.SetInt(TutorialKey, showings + 1);
        m_firstPlayTutorial.Show();
        yield return Wait.While(() => m_firstPlayTutorial.Node.IsActive);
    }

    int[,] Shuffle() => BoardUtil.CreateRamdomMap(m_board.m_gridSize.X, m_board.m_gridSize.Y);
}
