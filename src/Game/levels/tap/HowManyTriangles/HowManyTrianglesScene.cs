/*
 * Sets up a tent to count triangles on, with a number field whose two buttons are triangles as
 * well. The right answer brings up a card made by Working, which draws the tent once per triangle
 * and has Panels colour that one in.
 */
namespace Morlo.NoggleNS;

public sealed class HowManyTrianglesScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Night, raisedBy: 1.1f);
        stage.Picture(Cast.Moon["full"]).At(-2.7f, 9.05f).Height(1.4f);
        stage.Item(Own("tent")).StandingAt(0, 3.25f).Ticklish();
        Camper(Cast.Bear, Palette.Blue, -2);
        Camper(Cast.Panda, Palette.Green, 2).Flipped();

        var working = Working(stage).At(0, 7).PopsIn();
        stage.WhenRight(working.Show);

        var field = stage.NumberField(20, Palette.Navy);
        // These two triangles are part of the answer: ten in the tent and two here make 12.
        field.m_buttonPlus.Node.GetBelow<Image>()!.Picture = Own("triangle");
        field.m_buttonMinus.Node.GetBelow<Image>()!.Flipped().Picture = Own("triangle");
        return new GameLevel_HowManyTriangles { m_input = field };

        Node Camper(Picture animal, Color bag, float x)
        {
            var camper = stage.Group("Camper").At(x, 2.25f);
            camper.Picture(animal["asleep"]).At(-0.65f, 0.1f).Height(2.4f).Turned(78).Reacting("happy", "surprised");
            camper.Picture(Own("sleeping-bag").Coloured(bag)).At(0.5f, -0.1f).Sized(2.9f, 1.6f);
            return camper;
        }
    }

    /// <summary>A small tent for each run of neighbouring panels, with that run coloured in.</summary>
    static Plate Working(Stage stage)
    {
        var card = stage.Card(Palette.Cream).Sized(7.4f, 2.5f);
        // Runs of one to four panels can start at 4 + 3 + 2 + 1 places, so ten tents fill two rows
        // of five.
        var runs = from width in Enumerable.Range(1, 4) from first in Enumerable.Range(0, 5 - width) select (first, width);
        foreach (var (i, (first, width)) in runs.Index())
        {
            var tent = card.Point(1.4f * (i % 5 - 2), i < 5 ? 0.55f : -0.55f);
            Panels(tent, 0, 4, Palette.White);
            Panels(tent, first, width, Palette.Orange);
        }

        return card;
    }

    static void Panels(Node tent, int first, int width, Color color)
    {
        // With first 1 and width 2 the base runs from -0.3 to 0.3, under the apex that all runs
        // share.
        var outline = tent.Stroke(new(0, 0.45f), new(0.3f * (first - 2), -0.45f), new(0.3f * (first + width - 2), -0.45f));
        (outline.Inside, outline.Thickness) = (color, 0.04f);
    }
}
