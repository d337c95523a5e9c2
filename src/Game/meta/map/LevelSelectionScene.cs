/*
 * Builds the map screen as a tree of nodes: the camera, then the scrolling world, the HUD and last
 * the holder of the panel templates. BuildWorld takes its measures from one MapLayout and hangs
 * scenery, path, level buttons and marks as layers on one World, so that they scroll together. It
 * then hands the scroll view, the visibility system and the pin's mover to LevelSelectionManager.
 * BuildHud makes the strips of buttons and gives LevelSelectionUIManager its parts; clicks on
 * levels reach that class through its singleton.
 */
using Morlo.CheckInNS;
using Morlo.LevelNS;
using Morlo.UINS;
using Morlo.UINS.MoreGameNS;

namespace Morlo;

/// <summary>The world map, with its HUD along the top and its two buttons in the bottom corners.</summary>
public sealed class LevelSelectionScene : GameScene
{
    /// <summary>The map is fitted to the screen's width, whatever its height.</summary>
    static readonly Vector2 s_byWidth = new(MapLayout.Width, 1);

    static readonly Color[] s_letterColors =
        [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Purple];

    public override string Name => GameConfig.Instance.levelSelectionSceneName;

    public override void Build(Node root)
    {
        GameCamera.Build(root);
        // The level count is read once, so m_gameLevels must have its first entry by now, and
        // levels added later get no place on this map.
        BuildWorld(root, new MapLayout(LevelManager.Instance.m_gameLevels[0].m_levels.Count));
        BuildHud(root);
        root.Group("Panels").Add(new SceneUIManager
        {
            m_panelPrefabList =
            [
                SettingsPanel.Template, RateRequestPanel.Template, CheckInPanel.Template,
                MoreGamePanel.Template, ChallengePanel.Template,
            ],
        });
    }

    static void BuildWorld(Node root, MapLayout layout)
    {
        var canvas = root.Group("Map").Add(new Canvas { ReferenceResolution = s_byWidth }).With(new WorldCanvasLayout());
        var view = canvas.Group("View").Filling();
        // Anchor and pivot both lie in the middle of the foot, the point from which MapLayout
        // measures.
        var world = view.Group("World").Anchored(0.5f, 0).Pivoted(0.5f, 0).Add(new World(layout));
        // Scenery and path share one painter and so its traced stretches. LevelPath disposes of it
        // when destroyed.
        var track = new PathPainter(layout);
        var scenery = new SceneryPainter(layout, track);

        var backgrounds = Layer(world, "Scenery").With(new SceneryPreloader());
        var path = Layer(world, "Path").Add(new LevelPath(track));
        var buttons = Layer(world, "Levels");
        // Background prefabs and preload counts match by index: one head, four middles and one
        // tail.
        var pool = root.Group("Pool").Add(new WorldItemUIPool
        {
            m_levelItemPrefabs = [WorldDefaultLevelItemUI.Template],
            m_levelItemPreloadCounts = [14],
            m_levelItemParentTr = buttons,
            m_backgroundItemPrefabs =
            [
                Background(WorldBackgroundType.Head, scenery, WriteGameName),
                Background(WorldBackgroundType.Middle, scenery),
                Background(WorldBackgroundType.Tail, scenery),
            ],
            m_worldBackgroundPreloadCounts = [1, 4, 1],
            m_backgroundItemParentTr = backgrounds,
        });

        var manager = root.Group(nameof(LevelSelectionManager)).With(new LevelPathShaderController { m_mat = path });
        // The inner Add calls run before the outer one, so the visibility system and the mover are
        // on the node before the manager that refers to them.
        manager.Add(new LevelSelectionManager
        {
            m_scrollRect = view.Add(new ScrollView { Content = world, IsElastic = false }),
            m_worldVisibility = manager.Add(new WorldVisibilitySystem { m_world = world, m_worldItemUIPool = pool }),
            m_indicatorMover = manager.Add(new LevelIndicatorMover
            {
                m_indicator = LevelIndicator.Build(Layer(world, "Marks")),
                m_worldRaycaster = canvas.Node.Add<Raycaster>(),
            }),
        });
    }

    static Node Layer(World world, string name) => world.Group(name).Anchored(0.5f, 0);

    static Template<WorldBackgroundUI> Background(WorldBackgroundType type, SceneryPainter scenery, Action<Node>? dress = null) =>
        new(node =>
        {
            var band = node.Add(new SceneryBand(scenery));
            dress?.Invoke(node);
            return node.Add(new WorldBackgroundUI { m_type = type, m_band = band });
        });

    // The letters follow the arch of the board that the scenery has there.
    static void WriteGameName(Node head)
    {
        const float FontSize = 110, Radius = 1700, Tracking = 7;
        // ToList matters: the query adds a label for each letter, so running it again for the sum
        // and for the loop would add them all again.
        var letters = GameConfig.ProductName.Select((letter, index) =>
            head.Text($"{letter}", FontSize).Outlined(s_letterColors[index % s_letterColors.Length]).Anchored(0.5f, 0)).ToList();
        var x = -letters.Sum(WidthOf) / 2;
        foreach (var letter in letters)
        {
            // A letter's middle, taken as a length of arc over the radius, gives its turn. One
            // centred at 170 has 170 / 1700 = 0.1 radians, so -5.7 degrees, and lands near (170,
            // 357.5), about 8 below the top of the arch at 366.
            var degrees = -float.RadiansToDegrees((x + WidthOf(letter) / 2) / Radius);
            letter.At(new Vector2(0, 366 - Radius) + new Vector2(0, Radius).Rotated(degrees)).Turned(degrees);
            x += WidthOf(letter);
        }

        static float WidthOf(Label letter) => letter.PreferredSize().X + Tracking;
    }

    static void BuildHud(Node root)
    {
        var top = root.ScreenCanvas("HUD").With(new HudLayout());
        var row = top.Group("Row").Filling().With(new SafeArea_TopPadding())
            .Add(new Row { Padding = new Padding(24), Alignment = new Vector2(0.5f, 1), Spacing = 692 });
        row.Button(Palette.White).WithIcon(Icons.Settings).With(new ShowSettingsPanelButton());
        var keys = KeyQuantityView.Build(row, hasPlusIcon: false);

        var bottom = root.ScreenCanvas("Bottom bar").With(new BottomBarLayout());
        var checkIn = CornerButton(bottom, -1, Icons.Calendar).With(new ShowCheckInPanelButton());
        var dot = checkIn.Card(Palette.Red).Rounded().Sized(58, 58).Anchored(1, 1).At(-12, -12);
        checkIn.With(new CheckInRedDot { m_dotImage = dot });
        var games = CornerButton(bottom, 1, Icons.Games).With(new ShowChallengeButton());

        root.Group(nameof(LevelSelectionUIManager)).Add(new LevelSelectionUIManager
        {
            m_uiKey = keys,
            m_hudLayoutRectTransform = row,
            m_challengeHintView = ChallengeHintView.Build(root, games),
        });
    }

    /// <summary>
    /// Side -1 gives anchor 0 and an offset of 104, side 1 gives anchor 1 and -104, so each button
    /// stands 104 in from its own edge.
    /// </summary>
    static Button CornerButton(Canvas bar, int side, Picture icon) =>
        bar.Button(Palette.White).Sized(156, 168).Anchored(0.5f + side / 2f, 0).At(-side * 104, 112).WithIcon(icon);
}
