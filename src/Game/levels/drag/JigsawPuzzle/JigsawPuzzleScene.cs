/*
 * Lays out a tray with four unseen slots, the four loose pieces that belong in them and a sleeping
 * cat on top. Each slot knows its own piece; JigsawPuzzle_Map collects the slots and
 * JigsawPuzzle_Controller snaps the pieces in. The level is won when the controller finds each
 * slot filled.
 */
using Morlo.NoggleNS.JigsawPuzzleNS;

namespace Morlo.NoggleNS;

public sealed class JigsawPuzzleScene : LevelScene
{
    /// <summary>
    /// The slots lie this far from the middle of the tray in both directions, so neighbours are 260
    /// pixels apart.
    /// </summary>
    const float k_halfPiece = 130 * Stage.Pixel;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Table);
        var board = stage.Picture(Own("tray")).At(-1.45f, 6.75f);
        stage.Picture(Cast.Cup["hot"]).At(-3.05f, 0.95f).Height(1.6f);
        stage.Picture(Cast.Doughnut).At(-1.45f, 0.8f).Height(1.1f);

        // Must exist before the map, because Piece puts the pieces in it. Pieces and cat share
        // this parent, so a placed piece that is sent to the back goes under the rest.
        var loose = stage.Group("Loose");
        var map = board.Node.Add(new JigsawPuzzle_Map
        {
            m_targets =
            [
                Piece("spout", -1, 1, lyingAt: new(2.5f, 5.5f)),
                Piece("tail", 1, 1, lyingAt: new(-2.3f, 3)),
                Piece("face", -1, -1, lyingAt: new(1.5f, 2.3f)),
                Piece("fin", 1, -1, lyingAt: new(2.6f, 8.3f)),
            ],
        });

        // Added after the pieces and lying almost exactly on "face", at (1.75, 2.2) against (1.5,
        // 2.3), so she has to be moved to uncover it.
        var cat = loose.Item(Own("cat")).At(1.75f, 2.2f).Draggable().Reacting("awake").WhenTapped(_ => Sounds.Snore.Play());
        cat.WhenPickedUp(() =>
        {
            Sounds.Meow.Play();
            cat.SetLook("awake");
        });
        cat.WhenDropped(() => cat.SetLook("asleep"));
        return new GameLevel_JigsawPuzzle { m_controller = board.Node.Add(new JigsawPuzzle_Controller { m_map = map }) };

        // Column and row are -1 or 1, so (1, 1) is the upper right slot. The slot is placed
        // relative to the tray, but the piece lies in the loose group.
        JigsawPuzzle_PuzzleItemTarget Piece(string look, int column, int row, Vector2 lyingAt) =>
            board.Point(column * k_halfPiece, row * k_halfPiece).Add(new JigsawPuzzle_PuzzleItemTarget
            {
                m_puzzleItem = loose.Item(Own("piece")[look], new JigsawPuzzle_PuzzleItem()).At(lyingAt).Draggable(),
            });
    }
}
