/*
 * Builds the car park seen from above: the kerb, parked vehicles, a scooter standing in the bay,
 * and the player's car. The scooter is dragged on a spring, the car is driven by keys, and each
 * notes its contacts in m_isHit, which the level reads. The bay is judged by four small triggers
 * that react to the car's footprint box alone.
 */
using Morlo.NoggleNS.ParkingCarNS;

namespace Morlo.NoggleNS;

public sealed class ParkingCarScene : LevelScene
{
    const int k_footprintLayer = GameObjectLayer.s_obj1Layer, k_bayLayer = GameObjectLayer.s_obj2Layer;
    const float k_bayRow = 8.15f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        // The triggers do not ask what entered them, so this layer rule is what keeps the scooter
        // and the kerb from counting.
        Physics.CollideOnlyWith(k_bayLayer, LayerMask.Of(k_footprintLayer));
        stage.Backdrop(Own("car-park"));
        // The first point is repeated at the end to close the loop.
        stage.Group("Kerb").With(new EdgeCollider
        {
            Points = [new(-3.95f, 2.35f), new(3.95f, 2.35f), new(3.95f, 9.55f), new(-3.95f, 9.55f), new(-3.95f, 2.35f)],
        });

        var bay = Bay(stage).At(0.95f, k_bayRow);
        Car(stage, "estate", Palette.Blue).At(-2.85f, k_bayRow).Turned(180);
        Car(stage, "surf", Palette.Green).At(-0.98f, k_bayRow + 0.05f).Turned(2);
        Scooter(stage, Palette.Blue).At(3.3f, 3.65f);

        var spring = stage.Point(0, 0).Hidden();
        var scooter = Scooter(stage, Palette.Pink).At(0.95f, k_bayRow - 0.1f).Turned(-14).Touchable();
        var cat = scooter.Picture(Own("cat")).At(0, -0.24f).Reacting("purring", "woken");
        var snore = scooter.Picture(Cast.Sleep).Height(0.42f).At(0.62f, 0).Turned(14);
        var moto = scooter.With(new SpringJoint { Target = spring, Frequency = 5 }).Node.Add(new ParkingCar_MotoObstacle
        {
            m_rigidBody = scooter.Node.Add(new Body { GravityScale = 0, FreezesRotation = true, IsBullet = true, Damping = 4 }),
            m_springTransform = spring,
        });

        var ours = Car(stage, "open", Palette.Red).At(-2.65f, 3.75f).Turned(-90);
        // Wider than the solid capsule. The box is 1.6 by 2.15 and the bay's points lie 0.15 and
        // 0.7 from its middle, so a straight car may be about 0.65 off sideways and 0.37
        // lengthwise.
        ours.With(new BoxCollider { Size = new Vector2(1.6f, 2.15f), IsTrigger = true, Layer = k_footprintLayer });
        var car = ours.Node.Add(new ParkingCar_Car
        {
            m_rigidbody = ours.Node.Add(new Body { GravityScale = 0, Damping = 1 }),
            m_maxSpeed = 1.6f,
            m_acceleration = 5,
            m_steering = 4.4f,
        });
        car.With(new ParkingCar_CarController { m_input = ParkingCar_Input.Build(stage), m_car = car });

        var bump = stage.Picture(Own("bump")).PopsIn();
        scooter.With(new ContactListener(ShowBump));
        ours.With(new ContactListener(ShowBump));

        stage.WhenWrong(() =>
        {
            Sounds.Crash.Play();
            Sounds.Meow.Play();
            snore.Hide();
            cat.Punch(0.4f);
        });
        stage.WhenRight(() =>
        {
            Sounds.Snore.Play();
            // The level has parked the car by now, so physics does not pull against this move.
            car.MoveTo(bay, 0.4f);
            // Nose in and tail in both count, so it straightens to the nearest half turn: 170
            // becomes 180, and 20 becomes 0.
            car.TurnTo(180 * MathF.Round(car.Node.Angle / 180), 0.4f);
        });
        return new GameLevel_ParkingCar { m_moto = moto, m_car = car, m_targetParkingSpot = bay };

        void ShowBump(Contact contact)
        {
            // The first contact is the one marked; a later one leaves the picture where it is.
            if (!bump.Node.IsActive)
                bump.At(contact.Point).Show();
        }
    }

    static ParkingCar_ParkingSpot Bay(Stage stage)
    {
        var bay = stage.Group("Bay");
        foreach (var (x, y) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
        {
            bay.Point(0.15f * x, 0.7f * y).With(new ParkingCar_SpotTrigger())
                .With(new CircleCollider { Radius = 0.02f, IsTrigger = true, Layer = k_bayLayer });
        }

        return bay.Add<ParkingCar_ParkingSpot>();
    }

    Image Car(Stage stage, string model, Color paint) =>
        stage.Picture(Own("car")[model].Coloured(paint)).With(new CapsuleCollider { Size = new Vector2(1.12f, 2.1f) });

    Image Scooter(Stage stage, Color paint) =>
        stage.Picture(Own("scooter").Coloured(paint)).With(new CapsuleCollider { Size = new Vector2(0.62f, 1.7f) });
}
