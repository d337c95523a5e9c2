/*
 * Lays out the bars above and below the board and wires their parts into components. Build makes
 * the top bar's row, then has BottomBar fill the lower one, and hands the finished labels, buttons
 * and nodes to a HudSystem on the screen node. The layout holds no state and attaches no click
 * handlers: HudSystem and UIBottomInfo do that when they start up. The bars get no size here; the
 * CalculateBounds methods of UITopBar and UIBottomInfo set it.
 */
namespace Morlo.KlotskiNS;

/// <summary>What stands on the two bars, in design pixels.</summary>
static class HudLayout
{
    public static HudSystem Build(Node screen)
    {
        var top = Bar(screen, "Top bar", edge: 1);
        var row = top.Group("Row").Anchored(0.5f, 0).At(0, 90);
        KeyQuantityView.Build(row, hasPlusIcon: false).At(402, 0);
        return screen.Add(new HudSystem
        {
            m_topBar = top.Add<UITopBar>(),
            m_pauseButton = row.Button(Palette.White).At(-460, 0).WithIcon(Icons.Pause),
            m_timeLabel = Readout(row, Icons.Clock, width: 320, x: -198),
            m_stepLabel = Readout(row, TileArt.Moves, width: 260, x: 124),
            m_bototmInfo = BottomBar(Bar(screen, "Bottom bar", edge: 0)),
        });
    }

    /// <summary>
    /// The same number serves as anchor and pivot, so a bar sits flush against its screen edge (1
    /// top, 0 bottom) and grows inwards when resized. The scale lets everything below be measured
    /// in design pixels, which is why CalculateBounds divides world sizes by it.
    /// </summary>
    static Node Bar(Node screen, string name, float edge) =>
        screen.Group(name).Anchored(0.5f, edge).Pivoted(0.5f, edge).Scaled(KlotskiScene.UnitsPerPixel);

    static Label Readout(Node row, Picture icon, float width, float x)
    {
        var pill = row.Card(Palette.Cream).Rounded().Sized(width, 106).At(x, 0);
        pill.Picture(icon).Height(80).Anchored(0, 0.5f).At(58, 0);
        // The left margin of 100 keeps the digits off the icon, which is centred 58 from the left
        // end. The text starts empty and HudSystem fills it in.
        return pill.Text("", 58).Filling(100, 8, 24, 8);
    }

    static UIBottomInfo BottomBar(Node bar)
    {
        // The faces keep clear of the banner along the bottom edge.
        var table = bar.Group("Table").Filling(0, 170, 0, -20);
        // The three faces overlap in the same rectangle, so only one may be active at a time;
        // UIBottomInfo.SetViewMode sees to that.
        var (startup, normal, running) = (table.Group("Startup"), table.Group("Normal"), table.Group("Auto mode"));

        startup.Picture(TileArt.Cocoa).Height(250).At(-385, 60);
        startup.Picture(TileArt.Biscuits).Height(230).At(395, -70);
        var start = startup.Button(Palette.Green).Sized(460, 170).WithWords("Klotski_Start", Icons.Play);

        var records = KlotskiRecordView.Build(normal).At(-246, 0).Turned(1.5f);
        normal.Picture(Cast.Robot["asleep"]).Height(290).StandingAt(220, -66);
        normal.Picture(TileArt.Cocoa).Height(160).At(430, 110);

        running.Picture(TileArt.Bubble).At(-200, 80).Words("Klotski_AutoRunning", 54).Filling(28, 28, 88, 28);
        Dance(running.Picture(Cast.Robot["happy"]).Height(290).StandingAt(220, -66));
        running.Picture(TileArt.Cocoa).Height(160).At(430, 110);
        var cancel = running.Button(Palette.White).Sized(420, 140).At(-230, -140).WithWords("Klotski_Cancel", Icons.Close);

        return bar.Add(new UIBottomInfo
        {
            m_startupGameObject = startup,
            m_normalGameObject = normal,
            m_autoModeRunningGameObject = running,
            m_startButton = start,
            m_recordView = records,
            m_autoButton = AutoButton(normal),
            m_cancelAutoModeButton = cancel,
        });
    }

    static Button AutoButton(Node face)
    {
        var button = face.Button(Palette.Yellow).Sized(450, 140).At(280, -140).Named("Klotski_Auto");
        // The right margin of 170 leaves room for the price: its patch is 140 wide and centred 92
        // from the right edge, so it reaches 92 + 70 = 162 inwards.
        button.Face.Words("Klotski_Auto", 52).Filling(24, 10, 170, 10);
        var price = button.Face.Patch(Palette.Cream).Rounded().Sized(140, 80).Anchored(1, 0.5f).At(-92, 0);
        price.Picture(Cast.Key).Height(56).At(-24, 0);
        price.Text("1", 50).Sized(50, 70).At(34, 0);
        return button;
    }

    /// <summary>
    /// The tilt ends at the angle it began with, -5, so the loop restarts without a jump. The
    /// picture changes at 0.6 seconds, halfway, when the robot leans furthest the other way.
    /// </summary>
    static void Dance(Image robot) => robot.Node.Add<Animator>().State("Dance", new Clip(1.2f, loops: true)
        .Turn(robot, (0, -5), (0.6f, 5), (1.2f, -5))
        .Swap(robot, (0, Cast.Robot["happy"]), (0.6f, Cast.Robot["cheer"])));
}
