namespace Morlo.KlotskiNS;

/// <summary>A card on which a hand solves a small board, over and over. Only its own button puts it away.</summary>
public sealed class FirstPlayTutorial : Component
{
    public required Button m_startButton;

    bool m_isStartClick;

    /// <param name="side">Cells along a side of the board being played, which the card's board copies.</param>
    public static FirstPlayTutorial Build(Node parent, int side)
    {
        var overlay = parent.ScreenCanvas("Tutorial", order: 10).Hidden();
        overlay.Patch(Palette.Ink.WithAlpha(0.62f)).Filling().Solid();
        var card = overlay.Card(Palette.Cream).Rounded(64).Sized(920, 1420);
        PanelFrame.Ribbon(card, "Klotski_HowTo", 580, Palette.Purple);
        card.Words("Klotski_HowToSlide", 52).Sized(820, 170).At(0, 530);
        card.Words("Klotski_HowToWin", 52).Sized(820, 170).At(0, -360);
        Demonstrate(new MiniBoard(card, 660, DemonstrationMap(side)).At(0, 90), side);

        var start = card.Button(Palette.Green).Sized(560, 160).At(0, -565).WithWords("Klotski_GotIt", Icons.Check);
        return overlay.Node.Add(new FirstPlayTutorial { m_startButton = start });
    }

    public void Show()
    {
        Node.SetActive(true);
        Run(ShowCoroutine());
    }

    protected override void OnCreate() => m_startButton.Clicked += OnStartClick;

    /// <summary>
    /// Two moves short of solved: the row above the last starts with the gap, and the tile that ends it waits below.
    /// </summary>
    static int[,] DemonstrationMap(int side)
    {
        var map = BoardUtil.CreateRightMap(side, side);
        var gap = new Cell(side - 1, side - 1);
        foreach (var next in Enumerable.Range(0, side).Reverse().Select(x => new Cell(x, side - 2)))
        {
            BoardUtil.Swap(map, gap, next);
            gap = next;
        }
        return map;
    }

    /// <summary>Two taps: the first slides the row along, the second finishes the board.</summary>
    static void Demonstrate(MiniBoard board, int side)
    {
        const float firstTap = 1.9f, secondTap = 3.3f, length = 5.5f;
        var cell = board.CellWidth;

        // Drawn for three cells a side, and kept in proportion to the cells of larger boards.
        var scale = side / 3f;
        var hand = board.Picture(Cast.Hand).Height(260 / scale).Pivoted(0.36f, 0.92f).Turned(20)
            .At(board.PointOf(new Cell(side - 1, side - 2)));
        var (point, press) = (Cast.Hand["point"], Cast.Hand["press"]);
        var (tap, start) = (new Vector2(30, -30) / scale, new Vector2(90, -140) / scale);
        var clip = new Clip(length, loops: true)
            .Move(hand, (1, start.X, start.Y), (firstTap - 0.2f, tap.X, tap.Y), (firstTap + 0.6f, tap.X, tap.Y),
                (secondTap - 0.2f, tap.X, tap.Y - cell))
            .Fade(hand, (0.8f, 0), (1.1f, 1), (secondTap + 0.3f, 1), (secondTap + 0.6f, 0))
            .Swap(hand, (0, point), (firstTap, press), (firstTap + 0.25f, point), (secondTap, press), (secondTap + 0.25f, point));
        var row = (side - 2) * side;
        foreach (var number in Enumerable.Range(row + 1, side - 1))
            Slide(board[number], firstTap, -cell, 0);
        Slide(board[row + side], secondTap, 0, cell);
        board.Node.Add<Animator>().State("Demonstration", clip);

        void Slide(TileFace tile, float time, float x, float y) => clip
            .Move(tile, (time, 0, 0), (time + 0.2f, x, y))
            .Event(0, () => tile.ShowHome(false))
            .Event(time + 0.2f, () => tile.ShowHome(true));
    }

    void OnStartClick() => m_isStartClick = true;

    IEnumerable<Wait> ShowCoroutine()
    {
        Node.Opacity = 0;
        m_startButton.Hide();
        yield return Wait.Frame;
        yield return Wait.Seconds(0.8f);
        yield return Node.FadeTo(1, 0.25f);
        yield return Wait.Seconds(1.2f);

        m_isStartClick = false;
        m_startButton.Show();
        m_startButton.Punch();
        yield return Wait.Until(() => m_isStartClick);
        yield return Node.FadeTo(0, 0.1f);
        Node.SetActive(false);
    }
}
