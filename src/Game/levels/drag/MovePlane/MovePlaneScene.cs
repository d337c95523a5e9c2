/*
 * Sets up the hilltop with a toy plane, three waiting birds and a large plane that stays hidden
 * until the level shows it. The scale gesture links the two halves: its completion hides the
 * waiting birds here and lets the level swap the planes. Pulled clouds and a device held upside
 * down only bring a remark.
 */
using Morlo.NoggleNS.MovePlaneNS;

namespace Morlo.NoggleNS;

public sealed class MovePlaneScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Sky);
        stage.Backdrop(Own("hilltop"));
        stage.Picture(Cast.Sun).At(2.1f, 9.05f).Height(1.7f);
        stage.Picture(Cast.Bird["fly"]).At(-2.9f, 9.1f).Height(1.2f).Flipped();
        Image[] clouds = [Cloud(-2.55f, 4.9f), Cloud(2.55f, 5), Cloud(0, 4.7f)];

        // One group for the birds, so that they vanish together; whether it is active also tells
        // Protest which half of the level is on.
        var waiting = stage.Group("Waiting");
        var hen = Passenger(Cast.Hen["sad"]).StandingAt(-2.7f, 1.3f).Height(2.7f).Flipped();
        Passenger(Cast.Rooster["worried"]).StandingAt(2.5f, 1.5f).Height(2.8f);
        Passenger(Cast.Chick["cry"]).StandingAt(1.9f, 0.2f).Height(1.3f);

        var spread = new ScaleToTargetWithOneGesture { m_scaleToTarget = 2.2f };
        var toy = stage.Item(Own("toy")).At(-0.2f, 1.6f).Draggable().With(spread).With(new MovePlane_Model())
            .WhenTapped(_ => Sounds.Squeak.Play()).WhenPulled(() => hen.Says(Term("TooSmall")));
        // Runs on completion of the gesture the level waits for, so the birds on the ground are
        // gone when those aboard appear.
        spread.m_onScaleCompletedEvent += () =>
        {
            Sounds.Engine.Play();
            Remark.OnStage.Hush();
            waiting.Hide();
        };

        // The birds are children of this zone, so they are hidden, shown and dragged along with
        // the plane.
        var plane = stage.Zone(6.2f, 3.4f).Named("Plane").At(0, 2.4f).Hidden().AsItem().Draggable();
        plane.Picture(Cast.Rooster["surprised"]).At(-0.95f, 0.7f).Height(2).Reacting();
        plane.Picture(Cast.Hen["surprised"]).At(0.5f, 0.65f).Height(1.9f).Reacting();
        plane.Picture(Own("plane"));
        plane.Picture(Cast.Chick["surprised"]).At(2.45f, 0.5f).Height(0.95f).Reacting();
        foreach (var cloud in clouds)
        {
            cloud.WhenPulled(() =>
            {
                cloud.Shake(0.08f, 0.4f);
                Protest(degrees: 0);
            });
        }

        var upsideDown = stage.Node.Add(new DeviceOrientationTracker { m_checkAxis = Tilt.UpsideDown });
        // The remark is turned by 180 degrees so that it reads upright to someone holding the
        // device upside down.
        stage.When(upsideDown.IsInCheckState, () => Protest(degrees: 180));
        stage.WhenRight(() =>
        {
            Sounds.Whoosh.Play();
            plane.TurnTo(-6, 0.6f);
        });
        // The large plane serves both as the node to show and as the item whose height is checked.
        // It starts at 2.4 and wins at 7, above the clouds near 5.
        return new GameLevel_MovePlane
        {
            m_scaleToTarget = spread,
            m_modelTransform = toy,
            m_mainTransform = plane,
            m_planeItem = plane,
            m_targetTransform = stage.Point(0, 7),
        };

        Image Cloud(float x, float y) => stage.Picture(Cast.Cloud).At(x, y).Width(2.9f);

        // The passengers are plain pictures, so pulling one gives a nudge and a remark but does
        // not move it.
        Image Passenger(Picture bird)
        {
            var passenger = waiting.Picture(bird);
            return passenger.WhenPulled(() =>
            {
                passenger.Punch(0.08f);
                passenger.Says(Term("TooSmall"));
            });
        }

        // The hen is hidden with her group once the toy has grown, so the plane has to speak from
        // then on.
        void Protest(float degrees) => (waiting.IsActive ? hen.Node : plane.Node).Says(Term("Fly"), degrees: degrees);
    }
}
