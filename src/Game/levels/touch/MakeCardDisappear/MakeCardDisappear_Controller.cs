/*
 * Runs the board as one coroutine: size the grid, deal the cards face up, let the player look for
 * two seconds, shuffle them face down, then loop until m_onBoardCards is empty. Touches only leave
 * a request in m_clickedCard or m_swipedCard, and the loop carries requests out once a frame in
 * TakeRequests. Two cards face up start CompareCoroutine, which keeps input off until the turn is
 * settled. A match leaves the board; a mismatch costs a heart, and when no heart is left all the
 * cards are put back and shuffled again.
 */
namespace Morlo.NoggleNS.MakeCardDisappearNS;

/// <summary>Deals, shuffles and judges the turns.</summary>
public sealed class MakeCardDisappear_Controller : Component
{
    public readonly List<MakeCardDisappear_Card> m_cards = [];
    public required Template<MakeCardDisappear_Card> m_cardPrefab;
    public required MakeCardDisappear_CardManager m_cardManager;
    public required HeartBar m_heartBar;
    public required LoseTips m_loseTips;
    public required MakeCardDisappear_Grid m_grid;
    public required MakeCardDisappear_BoardInput m_boardInput;

    /// <summary>
    /// The cards turned up in this turn, never more than two, because OnCardClick refuses a third.
    /// </summary>
    readonly List<MakeCardDisappear_Card> m_visibleCards = [];
    /// <summary>
    /// What is still to be cleared. Cards taken off stay in m_cards, so ResetBoard can bring them
    /// back.
    /// </summary>
    readonly HashSet<MakeCardDisappear_Card> m_onBoardCards = [];
    MakeCardDisappear_Card? m_clickedCard, m_swipedCard;
    Vector2 m_swipeDir;

    public bool m_isAllCardDisappear { get; private set; }

    public void OnCardClick(MakeCardDisappear_Card card)
    {
        // A turning card is neither front nor still, so both tests are needed to keep it from
        // being picked twice. A later tap before the loop comes round replaces the earlier
        // request.
        if (m_visibleCards.Count <= 1 && !card.IsFrontFace() && !card.IsAnimating())
            m_clickedCard = card;
    }

    public void OnCardSwipe(MakeCardDisappear_Card card, Vector2 dir)
    {
        // A second request in one frame would leave the first card on the board, and out of reach.
        if (m_swipedCard != null || card.IsAnimating())
            return;
        // GetCardFromPoint passes over a card without a live collider, so the leaving card cannot
        // be picked again.
        card.SetColliderState(false);
        (m_swipedCard, m_swipeDir) = (card, dir);
    }

    protected override void OnStart() => NoggleGameLevel.Instance.m_onGameStartEvent += () => Run(LogicCoroutine());

    IEnumerable<Wait> LogicCoroutine()
    {
        SetupGrid();
        yield return Wait.For(SpawnCardCoroutine());
        yield return Wait.Seconds(2);
        yield return Wait.For(ShuffleCardCoroutine());
        m_boardInput.EnableInput();
        while (m_onBoardCards.Count > 0)
        {
            TakeRequests();
            if (m_visibleCards.Count == 2)
                yield return Wait.For(CompareCoroutine());
            yield return Wait.Frame;
        }

        m_isAllCardDisappear = true;
    }

    void SetupGrid()
    {
        var board = m_grid.m_boardRectTransform;
        // The width has to be set before InitGrid, which measures the board. Content 7.2 wide
        // gives a board of 6.4; the width stops at 10.
        board.Sized(Math.Min(NoggleStageManager.Instance.m_contentBounds.Width - 0.8f, 10), board.Size.Y);
        m_grid.InitGrid();
    }

    void TakeRequests()
    {
        if (m_clickedCard is { } clicked)
        {
            if (clicked == m_swipedCard)
            {
                // The swipe had already taken the card's collider, and would leave a card face up that no touch can reach.
                clicked.SetColliderState(true);
                m_swipedCard = null;
            }

            Sounds.Slide.Play();
            clicked.ShowFontFace();
            m_visibleCards.Add(clicked);
        }

        if (m_swipedCard is { } swiped)
        {
            // Clicks are handled before swipes, so swiping away the first open card in the frame
            // that opens a second leaves one card open, and no comparison starts.
            m_visibleCards.Remove(swiped);
            m_onBoardCards.Remove(swiped);
            swiped.SwipeOut(m_swipeDir);
        }

        // Clearing both requests lets OnCardSwipe accept the next one.
        m_clickedCard = m_swipedCard = null;
    }

    bool IsVisibleCardAnimating() => m_visibleCards.Exists(static card => card.IsAnimating());

    IEnumerable<Wait> CompareCoroutine()
    {
        m_boardInput.DisableInput();
        yield return Wait.Frame;
        // Judgement waits until the second card has finished turning, so the player sees both
        // faces first.
        yield return Wait.While(IsVisibleCardAnimating);
        if (m_visibleCards[0].m_cardInfo!.number == m_visibleCards[1].m_cardInfo!.number)
        {
            Sounds.Ding.Play();
            m_visibleCards.ForEach(static card => card.Hide());
            // Matched cards are only hidden; taking them out of this set is what lets the main
            // loop end.
            m_onBoardCards.ExceptWith(m_visibleCards);
        }
        else
            yield return Wait.For(MismatchCoroutine());
        m_visibleCards.Clear();
        m_boardInput.EnableInput();
    }

    IEnumerable<Wait> MismatchCoroutine()
    {
        NoggleGameLevel.Wrong();
        m_heartBar.DecressHeart();
        yield return Wait.Seconds(0.5f);
        m_visibleCards.ForEach(static card => card.ShowBackFace());
        yield return Wait.Seconds(0.25f);
        yield return Wait.While(IsVisibleCardAnimating);
        // With hearts left the turn simply ends, and CompareCoroutine clears the open cards and
        // gives input back.
        if (m_heartBar.GetHeartCount() > 0)
            yield break;

        var popup = m_loseTips.ShowUntilClosed();
        yield return Wait.Frame;
        yield return Wait.Frame;
        // The board is rebuilt behind the open popup, face down. The faces are shown only after it
        // closes, so the three seconds for memorising start with the player watching.
        ResetBoard();
        yield return popup;
        yield return OneAFrame(static (card, _) => card.ShowFontFace());
        yield return Wait.Seconds(3);
        yield return Wait.For(ShuffleCardCoroutine());
    }

    IEnumerable<Wait> SpawnCardCoroutine()
    {
        // Three rows of four make 12 cards: indices 0 to 9 are five pairs, and 10 and 11 come from
        // the end of the card list. With seven or more different entries those two have no
        // partner, so they must be swiped off.
        var count = m_grid.m_rowCount * m_grid.m_columnCount;
        for (var i = 0; i < count; i++)
        {
            var card = m_cardPrefab.Copy(Node);
            card.SetCard(m_cardManager.Dealt(i, count));
            card.SetBackFace();
            card.Position = m_grid.m_boardRectTransform.Center + new Vector2(0, 3);
            m_cards.Add(card);
            m_onBoardCards.Add(card);
            // Four copies are made per frame, which spreads the work of twelve over three frames.
            if (i % 4 == 3)
                yield return Wait.Frame;
        }

        yield return Wait.Frame;
        // Cells are given by place in the list, so this shuffle decides where each card lies.
        m_cards.Shuffle();
        yield return Wait.Seconds(0.5f);
        Sounds.Whoosh.Play();
        yield return OneAFrame((card, index) =>
        {
            card.SetFrontFace();
            SendTo(card, m_grid.CellOf(index), 0.25f);
        });
        yield return Wait.Frame;
    }

    IEnumerable<Wait> ShuffleCardCoroutine()
    {
        yield return OneAFrame(static (card, _) => card.ShowBackFace());
        yield return Wait.Seconds(0.3f);
        // Shuffling the list only chooses which cards trade places. The pairs 0 and 1, 2 and 3, 4
        // and 5 do not overlap, so six different cards move once each; fewer than six cards would
        // run off the list.
        m_cards.Shuffle();
        for (var k = 0; k < 3; k++)
        {
            var (one, other) = (m_cards[2 * k], m_cards[2 * k + 1]);
            // Kept here because SendTo overwrites the first card's cell before the second card
            // needs it.
            var vacated = one.m_gridPosition;
            SendTo(one, other.m_gridPosition, 0.5f);
            SendTo(other, vacated, 0.5f);
            Sounds.Slide.Play();
            // Slightly longer than the half-second move, so one swap ends before the next begins.
            yield return Wait.Seconds(0.6f);
        }
    }

    void SendTo(MakeCardDisappear_Card card, Cell cell, float seconds)
    {
        // The cell is the destination and is already true while the card is still on its way.
        card.m_gridPosition = cell;
        card.Node.BringToFront();
        card.MoveTo(m_grid.GetPositionInGrid(cell), seconds);
    }

    void ResetBoard()
    {
        m_heartBar.Reset();
        m_cards.Shuffle();
        m_onBoardCards.UnionWith(m_cards);
        foreach (var (index, card) in m_cards.Index())
        {
            card.Show();
            card.Reset();
            // Must follow Reset, which leaves the card face up.
            card.SetBackFace();
            card.m_gridPosition = m_grid.CellOf(index);
            card.Position = m_grid.GetPositionInGrid(card.m_gridPosition);
        }
    }

    Wait OneAFrame(Action<MakeCardDisappear_Card, int> action)
    {
        return Wait.For(Steps());

        IEnumerable<Wait> Steps()
        {
            // The list must not be changed or shuffled while these steps run, since that breaks
            // the enumeration. Twelve cards take twelve frames.
            foreach (var (index, card) in m_cards.Index())
            {
                action(card, index);
                yield return Wait.Frame;
            }
        }
    }
}
