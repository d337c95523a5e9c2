/*
 * Shows a painter's room whose backdrop is a painted sky, with four paint pots to choose from. The
 * level receives no reference to the right pot: the "Target" tag is all that sets it apart.
 */
namespace Morlo.NoggleNS;

public sealed class WhichColorIsMostScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("painted-sky"));
        // Pivoted at its upper right and placed in that corner of the stage, so scaling it to 0 on
        // the win shrinks it into the corner.
        var corner = stage.Picture(Own("bare-corner")).Pivoted(1, 1).At(Stage.Width / 2, Stage.Height);
        stage.Picture(Cast.Ladder).StandingAt(3.35f, 3.3f).Sized(1.3f, 5).Turned(3);
        var roller = stage.Picture(Own("roller")).At(2.6f, 8.55f).Height(1.5f).Turned(12);

        stage.Picture(Own("easel")).StandingAt(0.3f, 2.3f);
        var painter = stage.Picture(Cast.Rabbit).StandingAt(-2.7f, 2.3f).Height(3.5f).Reacting("cheer");
        painter.Picture(Own("beret")).At(0.1f, 0).Height(3.5f);

        Pot(Palette.Orange, -2.85f).Named("orange paint");
        Pot(Palette.Green, -0.95f);
        // Red 143, green 205, blue 245: a pale sky blue.
        Pot(Color.Hex(0x8fcdf5), 0.95f).Tagged("Target");
        Pot(Palette.Yellow, 2.85f);

        stage.WhenRight(() =>
        {
            Sounds.Slide.Play();
            roller.MoveBy(0.8f, 0.7f, 0.2f).ToAndFro(3);
            corner.ScaleTo(0, 0.6f);
        });
        return new GameLevel_WhichColorIsMost();

        NQ_LevelItem Pot(Color paint, float x) =>
            stage.Item(Own("paint-pot").Coloured(paint)).StandingAt(x, 0.3f).Ticklish();
    }
}
