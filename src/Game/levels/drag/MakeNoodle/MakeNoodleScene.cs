/*
 * Lays out the noodle stall and joins bowl, kettle and press detector for the level. The recipe
 * card shows the three steps in order, while the picture of a lid under the sleeping cat is not an
 * item and cannot be dragged.
 */
using Morlo.NoggleNS.MakeNoodleNS;

namespace Morlo.NoggleNS;

public sealed class MakeNoodleScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("stall"));
        stage.Picture(Cast.Panda["sad"]).StandingAt(-2.25f, 3.2f).Height(4.5f).Reacting("cheer");
        stage.Picture(Own("counter")).StandingAt(0, 0);

        var recipe = stage.Card(Palette.Cream).Sized(4.1f, 1.5f).At(1.75f, 7.6f);
        foreach (var (step, x) in new[] { ("noodles", -1.35f), ("kettle", 0), ("lid", 1.35f) })
            recipe.Picture(Own(step)).At(x, 0).Width(1.1f);
        stage.Picture(Own("lid")).StandingAt(2.5f, 3.6f).Width(2.8f);
        stage.Item(Cast.Cat["asleep"]).StandingAt(2.55f, 4.05f).Height(2.2f).WhenTapped(_ => Sounds.Snore.Play());

        var china = stage.Picture(Own("bowl")).At(-0.4f, 2.95f);
        // The press detector sits on the bowl's own node, so holding a finger on the bowl is what
        // gets timed.
        var bowl = china.AsItem(new MakeNoodle_Bowl
        {
            m_kettleTransform = china.Point(1.45f, 2.3f).Turned(40),
            m_steamGameObject = china.Group().At(0, 1.75f).Picture(Own("steam")).Bobbing(0.25f, 1.2f).Hidden(),
            m_pressedState = china.Node.Add<ButtonPressedState>(),
        });
        // The level recognises noodles by this tag; the wool beside them has none and is never put
        // in.
        stage.Item(Own("noodles")).At(-2.85f, 1.05f).Tagged("Noodle").Draggable();
        stage.Item(Own("wool")).At(-0.2f, 0.8f).Draggable();
        var pot = stage.Picture(Own("kettle")).At(2.7f, 1.4f);
        // Turned -40 against the kettle, so that the stream hangs straight down once the kettle
        // has tilted to the 40 degrees of its pouring point.
        var water = pot.Card(Palette.Sky).Rounded().Sized(0.24f, 1.3f).Pivoted(0.5f, 1).At(-1, 0.2f).Turned(-40).Hidden();
        return new GameLevel_MakeNoodle
        {
            m_bowl = bowl,
            m_kettle = pot.AsItem(new MakeNoodle_Kettle { m_waterGameObject = water }).Draggable(),
        };
    }
}
