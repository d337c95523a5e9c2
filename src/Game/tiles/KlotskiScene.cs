/*
 * Builds the node tree of the sliding-tile scene: a camera fitted to the design, the play field in
 * one group and the panels in another. Klotski is handed its parts ready-made, so the board, the
 * piece system and the HUD are built while its initializer runs. The tutorial takes its size from
 * KlotskiContext, so the level has to be chosen before Build runs.
 */
namespace Morlo.KlotskiNS;

/// <summary>A wooden tray of tiles on a kitchen table, seen from above.</summary>
public sealed class KlotskiScene : GameScene
{
    public const float UnitsPerPixel = 0.01f;

    public override string Name => Klotski.SceneName;

    public override void Build(Node root)
    {
        // The design's screen always fits in the view, whatever the shape of the real one.
        var design = ScreenShape.Standard.Size * UnitsPerPixel;
        // Half the larger of two heights: the design's own, and the one at which its width just
        // fills the screen. A design of 10 by 20 gets 10 on a 1:2 screen, but 12.5 on a 1:2.5
        // screen.
        var camera = GameCamera.Build(root, halfHeight: Math.Max(design.Y, design.X * Screen.Size.Y / Screen.Size.X) / 2);

        var game = root.Group(Name);
        var hud = game.Group("Hud").Add(new Canvas { Layer = SortingLayer.UI, IsInWorld = true }).Sized(design);
        game.Add(new Klotski
        {
            m_camera = camera,
            m_backgroundRenderer = game.Picture(TileArt.Table).With(new SortingGroup { Layer = SortingLayer.Background }),
            m_board = BuildBoard(game.Group("Board")),
            m_boardSystem = game.Add(new BoardSystem { m_piecePrefab = new(Piece.Build) }),
            m_rectTransform = hud,
            m_hudSystem = HudLayout.Build(hud),
            m_consumeKeyEffectTransform = hud.Picture(Cast.Key).Height(1.5f).Hidden(),
            m_firstPlayTutorial = FirstPlayTutorial.Build(game, KlotskiContext.levelName.CellsPerSide()),
        });
        root.Group("Panels").Add(new SceneUIManager
        {
            m_panelPrefabList =
            [
                new Template<Klotski_PausePanel>(Klotski_PausePanel.Build),
                new Template<Klotski_WinPanel>(Klotski_WinPanel.Build),
                new Template<Klotski_GetKeyPanel>(Klotski_GetKeyPanel.Build),
            ],
        });
    }

    static Board BuildBoard(Node node) => node.Add(new Board
    {
        m_backgroundRenderer = node.Picture(TileArt.Tray).Ordered(-2).Solid().With(new BoardInput()),
        m_backgroundBoarderWidth = TileArt.TrayBorder,
        m_grid = node.Group("Cells").Add<CellGrid>(),
    });
}
