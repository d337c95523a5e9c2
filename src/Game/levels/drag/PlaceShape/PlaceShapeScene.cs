/*
 * Builds a robot with three holes and the shapes that belong in them, each hidden in the scenery
 * as a sun, a roof or a kite. Shapes and holes are paired by colour, and the level does the
 * placing. The drop handlers here only comment on a failed try, through Refuses, and show or hide
 * a hint for the kite.
 */
using Morlo.NoggleNS.PlaceShapeNS;
using ColorName = Morlo.NoggleNS.NQ_ColorName.ColorName;

namespace Morlo.NoggleNS;

public sealed class PlaceShapeScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Meadow);
        var rays = stage.Picture(Own("rays")).At(2.55f, 8.6f);
        stage.Picture(Own("bird-house")).StandingAt(-0.85f, 2.4f);
        var kiteString = stage.Picture(Own("kite-string")).At(-1.9f, 5.15f);
        stage.Picture(Cast.Girl["wave"]).StandingAt(-2.6f, 0.5f).Height(3.7f).Reacting("cheer", "worried");
        var robot = stage.Picture(Own("robot")).StandingAt(1.9f, 0.4f).Reacting("awake", wrong: null);

        // The disc needs its scale gesture and the heart its rotation; the triangle has neither
        // and is only dragged.
        var sun = Shape("disc", ColorName.Yellow).At(2.55f, 8.6f)
            .With(new ScaleToTargetWithOneGesture { m_scaleToTarget = 0.5f });
        Shape("triangle", ColorName.Blue).At(-0.85f, 6);
        var upright = stage.Picture(Own("upright")).At(-2.6f, 8.2f).PopsIn();
        var kite = Shape("heart", ColorName.Red).At(-2.6f, 8.2f).Turned(40).With(new RotationWithTwoFinger());
        PlaceShape_ShapeTarget eye = Hole(ColorName.Yellow, 0.76f, 2), heart = Hole(ColorName.Red, 0, -1.29f);

        // The girl flies it on a string, which goes slack as soon as the heart is taken off it.
        var kiteHome = kite.Position;
        // Within 0.05 units of its start the kite counts as flying, so the string also returns if
        // the kite does.
        stage.Watch(() => Vector2.Distance(kite.Position, kiteHome) < 0.05f, isFlying => kiteString.FadeTo(isFlying ? 1 : 0, 0.2f));
        sun.WhenDropped(() => Refuses(sun, eye, "TooBig"));
        kite.WhenDropped(() =>
        {
            // The remainder brings any angle into -180 to 180, so 350 becomes -10 and is nearly
            // upright, while 330 becomes -30 and is crooked.
            var isNearly = Math.Abs(MathF.IEEERemainder(kite.Node.Angle, 360)) < 25;
            // The hint appears only for a wrong angle over the hole and goes once the heart fits;
            // other drops leave it as it is.
            if (Refuses(kite, heart, isNearly ? "Nearly" : "Crooked"))
                upright.Show();
            else if (kite.IsMatch(heart))
                upright.Hide();
        });
        stage.WhenRight(() =>
        {
            Sounds.Zap.Play();
            sun.SetLook("eye");
            rays.FadeTo(0, 0.3f);
        });
        return new GameLevel_PlaceShape
        {
            m_targets = [eye, Hole(ColorName.Blue, 0, 1.2f), heart],
        };

        PlaceShape_Shape Shape(string name, ColorName color) =>
            stage.Item(Own(name), new PlaceShape_Shape { m_colorName = color }).Draggable().WhenTapped(_ => Sounds.Knock.Play());

        // True only when the shape covers the middle of the hole but has the wrong size or angle.
        // If just the position is off, the robot says "Closer" and the result is false, so no hint
        // follows.
        bool Refuses(PlaceShape_Shape shape, PlaceShape_ShapeTarget hole, string remark)
        {
            if (shape.IsMatch(hole) || !shape.Covers(hole.Position))
                return false;

            robot.Says(Term(shape.IsShapedFor(hole) ? "Closer" : remark));
            return !shape.IsShapedFor(hole);
        }

        // The holes are points on the robot, so their positions are measured from it and not from
        // the stage.
        PlaceShape_ShapeTarget Hole(ColorName color, float x, float y) =>
            robot.Point(x, y).Add(new PlaceShape_ShapeTarget { m_colorName = color });
    }
}
