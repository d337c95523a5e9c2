/*
 * Seats eight animals round a melon and a knife, with a number field for the answer. The melon in
 * eighths is made in advance, and the level shows it on a right answer.
 */
using Morlo.NoggleNS.CutWatermelonNS;

namespace Morlo.NoggleNS;

public sealed class CutWatermelonScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("picnic"));
        Friend(Cast.Penguin, -2.9f, 6.2f, 2.1f);
        Friend(Cast.Panda, -1, 6.7f, 2.5f);
        Friend(Cast.Lion, 1, 6.7f, 2.4f);
        Friend(Cast.Fox, 2.95f, 6.2f, 2.1f);
        Friend(Cast.Rabbit, -3.2f, 3.7f, 2.3f);
        Friend(Cast.Monkey, 3.15f, 3.7f, 2.1f);

        var melon = stage.Item(Own("melon")).At(0, 4.65f).Ticklish();
        var eighths = stage.Picture(Own("eighths")).At(0, 4.5f).PopsIn();
        var knife = stage.Item(Cast.Knife).At(0, 2.2f).Draggable();
        Friend(Cast.Turtle, -2.8f, 1.6f, 1.6f).Flipped();
        Friend(Cast.Crab, 2.8f, 1.6f, 1.5f);

        // The pieces hide the whole melon and the knife as they are enabled, so showing the
        // eighths is all that the level has to do.
        eighths.With(new CutWatermelon_Pieces { m_replaced = [melon.Node, knife.Node] });
        return new GameLevel_CutWatermelon
        {
            m_input = stage.NumberField(10, Palette.Red),
            m_watermelonSplitedGameObject = eighths.Node,
        };

        NQ_LevelItem Friend(Picture animal, float x, float y, float height) =>
            stage.Item(animal).StandingAt(x, y).Height(height).Ticklish().Reacting("happy", "sad");
    }
}
