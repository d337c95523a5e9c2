/*
 * Sets the birthday scene and a dial on which two pencils turn about one centre. The level is made
 * first from the two pivots, because MatchPencil_Dial reads the angle from it to drive the wedge,
 * the reading and Grandma's face.
 */
using Morlo.NoggleNS.MatchPencilNS;

namespace Morlo.NoggleNS;

public sealed class MatchPencilScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Room, raisedBy: 1.5f);
        stage.Picture(Cast.Balloon).At(3.3f, 8.3f).Turned(-8);
        stage.Picture(Cast.Balloon.Coloured(Palette.Yellow)).At(-3.3f, 8.4f).Turned(8);
        var grandma = stage.Picture(Cast.Grandma).StandingAt(-0.5f, 4.7f).Height(5);
        stage.Picture(Own("table")).StandingAt(0, 0);
        stage.Picture(Own("cake")).StandingAt(1.5f, 4.9f);

        var dial = stage.Group("Dial").At(0, 2.35f);
        var wedge = dial.Patch(Palette.Pink).Rounded().Sized(2.7f, 2.7f);
        wedge.FillDirection = FillDirection.Clockwise;
        var level = new GameLevel_MatchPencil
        {
            m_pivotTransform1 = Pencil(dial, Palette.Red, angle: 30),
            m_pivotTransform2 = Pencil(dial, Palette.Blue, angle: 8),
        };
        dial.Card(Palette.Yellow).Rounded().Sized(0.42f, 0.42f);
        dial.Add(new MatchPencil_Dial
        {
            m_level = level,
            m_wedge = wedge,
            m_reading = stage.Card(Palette.White).Sized(1.7f, 1).At(-3.05f, 2.35f).Text("", 0.6f).Filling(0.1f),
            m_grandma = grandma,
        });
        return level;
    }

    static Node Pencil(Node dial, Color color, float angle)
    {
        // The picture is 2.5 long and centred 1.25 out, so one end rests on the pivot and turning
        // the pivot swings the pencil like a clock hand.
        var pivot = dial.Group("Pivot").Turned(angle);
        pivot.Picture(Cast.Pencil.Coloured(color)).Sized(2.5f, 0.5f).At(1.25f, 0).Touchable()
            .With(new MatchPencil_Rotation { m_pivotTransform = pivot, m_rotationSpeed = 26 });
        return pivot;
    }
}
