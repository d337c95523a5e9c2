/*
 * Lays out two ploughs with positive speeds, the penguin's car with a small negative one, and a
 * rug that serves as the finish. Both the car and the rug can be dragged, but only sideways.
 * Compose hands them to the level together with the zones for the road and for the car's room. It
 * then watches the level's IsFinishStuck to show frost on the rug and let the penguin speak.
 */
using Morlo.NoggleNS.ChangeCarDirectionNS;

namespace Morlo.NoggleNS;

public sealed class ChangeCarDirectionScene : RaceScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("frozen-lake"));
        var road = stage.Zone(Stage.Width, 7).At(0, 4.2f);
        // Has no size here. The same node limits the dragging of the car and goes to the level as
        // m_targetCarMoveBoundsTransform, so the two always agree.
        var room = stage.Zone(0, 0);

        // In a group of its own, the rug stays under the cars when it is picked up.
        var rug = stage.Group("Finish").Item(Own("rug")).At(3.45f, 4.3f).Draggable()
            .WithInput(input => input.SetDragMask(Vector2.UnitX)).WhenPickedUp(() => Sounds.Slide.Play());

        var bear = Plough(stage, Palette.Orange, Cast.PolarBear, speed: 0.21f).StandingAt(-2.95f, 6.3f);
        var husky = Plough(stage, Palette.Green, Cast.Husky, speed: 0.18f).StandingAt(-2.85f, 3.9f);

        var car = Car(stage, Own("runabout"), Cast.Penguin["worried"], out var penguin).StandingAt(1.65f, 1.9f);
        penguin.Height(1.8f).At(-0.05f, 1.35f).Touchable().Reacting("cheer", "sad");
        var spray = car.Picture(Own("spray")).At(-1.35f, -0.2f);
        foreach (var x in new[] { -0.6f, 0.62f })
        {
            var wheel = car.Picture(Borrowed("CarRacing", "wheel")["spoked"]).Anchored(0.5f, 0).At(x, 0.42f);
            // Turns once in 0.4 seconds whatever the car does, unlike RollingWheel, which takes
            // its angle from the position. The negative turn is that of a car rolling to the
            // right, so the wheels spin forwards although m_speed is negative.
            wheel.Looping(new Clip(0.4f, loops: true).Eased(Ease.Linear).Turn(wheel, (0, 0), (0.4f, -360)));
        }

        // AsItem wraps the car with its driver, spray and wheels, so they are all dragged as one.
        var target = car.AsItem(new ChangeCarDirection_Car { m_speed = -0.045f }).Draggable().WithInput(input =>
        {
            // The whole length of the car stays in the room it has; its height is not to count.
            input.SetDragMask(Vector2.UnitX);
            input.m_viewBoundsRectTransform = room;
            input.m_contentBoundsRectTransform = car.Zone(car.Size.X, 2 * Stage.Height);
            input.m_clampDistanceToEdge = car.Size.X + 0.05f;
        }).WhenTapped(_ => Sounds.Horn.Play());

        stage.WhenRight(spray.Hide);
        // Kept in a local because the watch below reads its state.
        var level = new GameLevel_ChangeCarDirection
        {
            m_otherCars = [bear, husky],
            m_targetCar = target,
            m_endingItem = rug,
            m_roadTransform = road,
            m_targetCarMoveBoundsTransform = room,
        };
        // Belongs to the rug, so the frost moves along when the rug is dragged.
        var frost = rug.Group("Frost").PopsIn();
        foreach (var y in new[] { -2.2f, 0, 2.2f })
            frost.Picture(Own("frost")).At(0, y);
        // The crack sounds both when the rug freezes and when it comes loose; the frost and the
        // penguin's words last only while it is stuck.
        stage.Watch(() => level.IsFinishStuck, isStuck =>
        {
            Sounds.Crack.Play();
            frost.SetActive(isStuck);
            if (isStuck)
                penguin.Says(Term("Frozen"));
            else
                Remark.OnStage.Hush();
        });
        return level;
    }

    /// <summary>
    /// Builds a rival's car, which unlike the penguin's is no item to drag and saves its transform
    /// at the start.
    /// </summary>
    ChangeCarDirection_Car Plough(Stage stage, Color paint, Picture animal, float speed)
    {
        var plough = Car(stage, Own("plough").Coloured(paint), animal, out var driver);
        driver.Height(1.75f).At(-0.32f, 1.4f).Reacting("surprised", "happy");
        return plough.Add(new ChangeCarDirection_Car { m_saveTransformOnGameStart = true, m_speed = speed });
    }
}
