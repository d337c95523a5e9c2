/*
 * Presents the result of a solved board and asks what comes next. Show opens the panel, plays the
 * sound and starts a coroutine that fills in the time and steps; confetti follows once opening is
 * complete. The buttons and the back key only raise request flags for the owner to act on. Build
 * and OnStart both read KlotskiContext.levelName, so it must still name the solved board when they
 * run.
 */
using Morlo.NoggleNS;

namespace Morlo.KlotskiNS;

public sealed class Klotski_WinPanel : UIPanel
{
    /// <summary>
    /// How far the remaining buttons move down to take up some of the space when the next button is
    /// hidden.
    /// </summary>
    const float DropWithoutNext = 80;

    public required Button m_homeButton, m_restartButton, m_nextLevelButton;
    public required Label m_timeLabel, m_stepLabel;
    public required Node m_buttonBarTransform;
    public bool m_requestNextLevel, m_requestRestart, m_requestHome;

    public static Klotski_WinPanel Build(Node node)
    {
        var body = PanelFrame.Card(node, "Klotski_Solved", 900, 1180, Palette.Green).Body;
        var side = KlotskiContext.levelName.CellsPerSide();
        new MiniBoard(body, 380, BoardUtil.CreateRightMap(side, side)).At(0, 290).Turned(4);
        body.Picture(Icons.Trophy).Height(190).At(215, 175).Turned(-10);
        body.Picture(Icons.Sparkle).Height(90).At(-300, 370);
        body.Picture(Icons.Sparkle).Height(56).At(-270, 200);
        body.Picture(Icons.Sparkle).Height(70).At(290, 400);

        var bar = body.Group("Buttons").At(0, -275);
        return node.Add(new Klotski_WinPanel
        {
            m_timeLabel = Result(body, "Klotski_Time", Icons.Clock, x: -200),
            m_stepLabel = Result(body, "Klotski_Moves", TileArt.Moves, x: 200),
            m_buttonBarTransform = bar,
            m_homeButton = bar.Button(Palette.White).Sized(380, 140).At(-200, 0).WithWords("Klotski_Home", Icons.Home),
            m_restartButton = bar.Button(Palette.White).Sized(380, 140).At(200, 0).WithWords("Klotski_Again", Icons.Restart),
            m_nextLevelButton = bar.Button(Palette.Yellow).Sized(780, 160).At(0, -180).WithWords("Klotski_Next", Icons.Next),
        });
    }

    /// <summary>
    /// The game is handed over here, not in Build, as its time and step count are read only when
    /// the result is shown.
    /// </summary>
    public void Show(Klotski klotski)
    {
        Open();
        Sounds.Win.Play();
        Run(UpdateViewCoroutine(klotski));
    }

    /// <summary>
    /// Going back means leaving for home, as the home button does: the game is over, so there is
    /// nothing to resume.
    /// </summary>
    public override void OnBackKeyClick() => m_requestHome = true;

    protected override void OnStart()
    {
        base.OnStart();
        m_homeButton.Clicked += OnBackKeyClick;
        m_restartButton.Clicked += OnRequestClick;
        m_nextLevelButton.Clicked += OnNextLevelRequest;
        // On the last board there is nothing to go on to, so the next button is hidden and the bar
        // drops from -275 to -355.
        if (KlotskiLevelManager.Instance.HasNextLevel(KlotskiContext.levelName))
            return;
        m_nextLevelButton.Hide();
        m_buttonBarTransform.AnchoredPosition -= new Vector2(0, DropWithoutNext);
    }

    protected override void OnOpenCompleted() => Celebration.ThrowConfetti(Node);

    static Label Result(Node body, string term, Picture icon, float x)
    {
        var patch = body.Patch(Palette.Sand).Rounded(40).Sized(380, 200).At(x, -55);
        patch.Picture(icon).Height(100).At(-120, 0);
        patch.Words(term, 42).Sized(230, 60).At(55, 50);
        return patch.Text("", 76).Sized(230, 104).At(55, -26);
    }

    void OnRequestClick() => m_requestRestart = true;

    void OnNextLevelRequest() => m_requestNextLevel = true;

    /// <summary>
    /// Waits a frame before reading the game, so the labels stay empty until then.
    /// </summary>
    IEnumerable<Wait> UpdateViewCoroutine(Klotski klotski)
    {
        yield return Wait.Frame;
        // Unlike the running clock, which starts over every hour, a game of an hour or more reads
        // "99:99": 3725 seconds would show as 02:05 on the top bar.
        m_timeLabel.Text = GameTime.Final(klotski.m_gameTimeElapsed);
        // The full count, where the top bar stops at 999.
        m_stepLabel.Text = IntToStringStatic.GetString(klotski.m_gameStepCount);
    }
}
