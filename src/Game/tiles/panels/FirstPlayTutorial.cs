namespace Morlo.KlotskiNS;

/// <summary>A card on which a hand solves a small board, over and over. Only its own button puts it away.</summary>
public sealed class FirstPlayTutorial : Component
{
    public required Button m_startButton;

    bool m_isStartClick;

    public static FirstPlayTutorial Build(Node parent)
    {
        var overlay = parent.ScreenCanvas("Tutorial", order: 10).Hidden();
        overlay.Patch(Palette.Ink.WithAlpha(0.62f)).Filling().Solid();
        var card = overlay.Card(Palette.Cream).Rounded(64).Sized(920, 1420);
        PanelFrame.Ribbon(card, "Klotski_HowTo", 580, Palette.Purple);
        card.Words("Klotski_HowToSlide", 52).Sized(820, 170).At(0, 530);
        card.Words("Klotski_HowToWin", 52).Sized(820, 170).At(0, -360);
        Demonstrate(new MiniBoard(card, 660, new[,] { { 1, 2, 3 }, { 0, 4, 5 }, { 7, 8, 6 } }).At(0, 90));

        var start = card.Button(Palette.Green).Sized(560, 160).At(0, -565).WithWords("Klotski_GotIt", Icons.Check);
        return overlay.Node.Add(new FirstPlayTutorial { m_startButton = start });
    }

    public void Show()
    {
        Node.SetActive(true);
        Run(ShowCoroutine());
    }

    protected override void OnCreate() => m_startButton.Clicked += OnStartClick;

    /// <summary>Two taps: the first slides two tiles at once, the second finishes the board.</summary>
    static void Demonstrate(MiniBoard board)
    {
        const float firstTap = 1.9f, secondTap = 3.3f, length = 5.5f;
        var cell = board.CellWidth;
        var hand = board.Picture(Cast.Hand).Height(260).Pivoted(0.36f, 0.92f).Turned(20).At(board.PointOf(new Cell(2, 1)));
        var (point, press) = (Cast.Hand["point"], Cast.Hand["press"]);
        var clip = new Clip(length, loops: true)
            .Move(hand, (1, 90, -140), (firstTap - 0.2f, 30, -30), (firstTap + 0.6f, 30, -30), (secondTap - 0.2f, 30, -30 - cell))
            .Fade(hand, (0.8f, 0), (1.1f, 1), (secondTap + 0.3f, 1), (secondTap + 0.6f, 0))
            .Swap(hand, (0, point), (firstTap, press), (firstTap + 0.25f, point), (secondTap, press), (secondTap + 0.25f, point));
        Slide(board[4], firstTap, -cell, 0);
        Slide(board[5], firstTap, -cell, 0);
        Slide(board[6], secondTap, 0, cell);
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
