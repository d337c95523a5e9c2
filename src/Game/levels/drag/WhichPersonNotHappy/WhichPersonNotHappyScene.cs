/*
 * Builds three musicians with faces and wigs, of whom the triangle player is the target. He has
 * two faces, a brave one on show and a hidden crying one, while the others have a single glad one.
 * The wigs are all made alike, but only his is handed to the level.
 */
namespace Morlo.NoggleNS;

public sealed class WhichPersonNotHappyScene : LevelScene
{
    const float k_headHeight = 3.55f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Stage);
        stage.Picture(Own("riser")).StandingAt(0, 1.9f);
        var drummer = Musician(stage, "drums", Palette.Purple, 0, 4.1f).Ticklish(Sounds.Thud);
        var guitarist = Musician(stage, "guitar", Palette.Blue, -2.5f, 0.6f).Ticklish(Sounds.Boing);
        var target = Musician(stage, "triangle", Palette.Green, 2.5f, 0.6f).Ticklish(Sounds.Ding);
        Face(drummer, "glad");
        Face(guitarist, "glad");
        // Both faces sit at the same spot, so swapping them changes only the expression.
        var (brave, crying) = (Face(target, "brave"), Face(target, "crying").Reacting("glad", wrong: null).Hidden());

        Wig(stage, drummer, Palette.Yellow);
        Wig(stage, guitarist, Color.Hex(0x6d4c3f));
        return new GameLevel_WhichPersonNotHappy
        {
            m_targetItem = target,
            m_hairItem = Wig(stage, target, Palette.Orange),
            m_normalFaceGameObject = brave,
            m_cryFaceGameObject = crying,
        };
    }

    NQ_LevelItem Musician(Stage stage, string instrument, Color shirt, float x, float y) =>
        stage.Item(Own("musician")[instrument].Coloured(shirt)).Named(instrument).StandingAt(x, y);

    Image Face(NQ_LevelItem musician, string look) => musician.Picture(Own("face")[look]).Anchored(0.5f, 0).At(0, k_headHeight);

    /// <summary>
    /// Placed on the stage, 3.55 + 0.45 = 4 above the musician's position, and not as his child, so
    /// it can be moved without him.
    /// </summary>
    NQ_LevelItem Wig(Stage stage, NQ_LevelItem musician, Color color) =>
        stage.RedHerring(Own("wig").Coloured(color), Sounds.Whoosh).At(musician.Position + new Vector2(0, k_headHeight + 0.45f));
}
