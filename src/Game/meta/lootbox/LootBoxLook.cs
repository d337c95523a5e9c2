/*
 * Builds a loot box and hands its parts to the LootBox component, which shows, plays and moves
 * them. Build makes the vault, the chest and the board with its empty cells, then adds the opening
 * clip, whose event starts the dealing. BoardCard and JumpingCard are the builders behind the two
 * templates that LootBox copies as it deals. Both take their front from Face, so that one can
 * replace the other in mid-air.
 */
namespace Morlo;

/// <summary>The vault, chest, board and cards of a <see cref="LootBox"/>, and how they move.</summary>
static class LootBoxLook
{
    const int Columns = 3, Rows = 2;

    static readonly Picture s_vault = Art.Load("meta/lootbox/vault.svg");
    static readonly Picture s_card = Art.Load("meta/lootbox/loot-card.svg");

    public static LootBox Build(Node node)
    {
        // LootBoxManager looks up this canvas on the same node to set its layer and order, so it
        // must stay on the root.
        node.Add(new Canvas { Layer = SortingLayer.UI });
        var background = node.Picture(s_vault).Filling().Solid().With(new Button());
        var box = node.Group("Box").At(0, -470);
        var glow = box.Picture(Icons.Burst).Height(900).At(0, 60);
        var chest = box.Picture(Cast.Chest["closed"]).Height(400).StandingAt(0, -200);

        var board = node.Group("Board").Sized(750, 690).At(0, 370).Faded(0);
        board.Card(Palette.Sand.Shaded()).Rounded(52).Filling(0, -14, 0, 14);
        board.Card(Palette.Cream).Rounded(52).Filling();
        PanelFrame.Ribbon(board, "LootBox_Title", 480, Palette.Orange);
        var grid = board.Group("Cells").At(0, -30)
            .Add(new GridLayout { Columns = Columns, CellSize = s_card.Size, Spacing = new(26) });
        // Three columns by two rows make six cells, and LootBox matches items to the grid's direct
        // children by index. A seventh item, index 6, would still leap out but get no card on the
        // board. The star hangs below its patch, so it does not count as a cell.
        for (var i = 0; i < Columns * Rows; i++)
            grid.Patch(Palette.Sand).Rounded(28).Sized(grid.CellSize).Picture(Icons.Star["on"]).Faded(0.14f);

        var lootBox = node.Add(new LootBox
        {
            m_onBoardCardPrefab = new Template<OnBoardCard>(BoardCard),
            m_jumpingCardPrefab = new Template<JumpingCard>(JumpingCard),
            m_animator = box.Add(new Animator { Enabled = false }),
            m_boxRootTransform = box,
            m_jumpingCardJumpSourceTransform = box.Group("Mouth").At(0, 30),
            m_onBoardCardRootTransform = board,
            m_contentRootTransform = node.Group("Jumping cards"),
            m_gridLayoutGroup = grid,
            m_backgroundImage = background,
            m_closeHint = node.Words("LootBox_Close", 60).Outlined().Sized(960, 110).At(0, -300).Faded(0),
        });
        // Added last because the event needs the finished component. At 1.15 seconds, just after
        // the chest turns full at 1.02, OnBoxOpened deals the first card; without it nothing would
        // be dealt and the screen could not be closed.
        lootBox.m_animator.State(LootBox.k_jumpOutName, JumpingOut(chest, glow, board).Event(1.15f, lootBox.OnBoxOpened));
        return lootBox;
    }

    /// <summary>
    /// Moves are offsets from the place at rest: the chest starts 500 below it, peaks 260 above at
    /// 0.28 seconds and lands at 0.48. It then squashes, shakes and opens.
    /// </summary>
    static Clip JumpingOut(Image chest, Node glow, Node board) => new Clip(1.3f)
        .Move(chest, (0, 0, -500), (0.28f, 0, 260), (0.48f, 0, 0))
        .Squash(chest, (0, 0.5f, 0.7f), (0.28f, 1, 1), (0.46f, 0.92f, 1.1f), (0.54f, 1.16f, 0.82f), (0.66f, 1, 1),
            (0.96f, 1.12f, 0.86f), (1.06f, 0.94f, 1.12f), (1.2f, 1, 1))
        .Turn(chest, (0.64f, 0), (0.71f, 6), (0.79f, -6), (0.87f, 5), (0.95f, 0))
        .Swap(chest, (0, Cast.Chest["closed"]), (1.02f, Cast.Chest["full"]))
        .Fade(board, (0.1f, 0), (0.4f, 1))
        .Eased(Ease.OutBack).Scale(glow, (1.02f, 0), (1.3f, 1));

    static OnBoardCard BoardCard(Node node)
    {
        var (_, icon, count) = Face(node);
        return node.Add(new OnBoardCard { m_iconRenderer = icon, m_countLabel = count });
    }

    static JumpingCard JumpingCard(Node node)
    {
        var root = node.Group("Root");
        var sparkles = WidgetLook.Sparkles(root.Group("Sparkles"));
        var (face, icon, count) = Face(root);
        var card = node.Add(new JumpingCard
        {
            m_animator = node.Add<Animator>(),
            m_rootTransform = root,
            m_cardSpriteTransform = face,
            m_particleSystem = sparkles,
            m_iconRenderer = icon,
            m_countLabel = count,
        });
        // The clip moves the root inside the card's node, so LootBox reads the root's position,
        // not the node's, to place the board card. The root ends at k_showScale, the scale at
        // which the board card starts. Only the face turns, not the sparkles. The type is written
        // in full because the method's name hides it here.
        card.m_animator.State(Morlo.JumpingCard.k_jumpName, new Clip(0.45f)
            .Eased(Ease.OutBack).Move(root, (0, 0, 0), (0.45f, 0, 330)).Scale(root, (0, 0.2f), (0.45f, LootBox.k_showScale))
            .Eased(Ease.OutQuad).Turn(face, (0, 200), (0.4f, 0))
            .Event(0.3f, sparkles.Play).Event(0.3f, card.HintPopNextCard).Event(0.45f, card.OnJumpComplete));
        return card;
    }

    static (Node Face, Image Icon, Label Count) Face(Node parent)
    {
        // Icon and count start empty; LootCard.Init fills them and fits the icon to its size.
        var face = parent.Picture(s_card);
        return (face, face.Group("Icon").At(0, 34).Add<Image>(), face.Text("", 50).Outlined().Sized(170, 70).At(0, -84));
    }
}
