/*
 * Shows an advertisement from so close that it passes for the scene itself. The street and the
 * truck stay hidden until a clip shrinks the whole group and uncovers them. A zone over the full
 * stage takes the gestures for the controller, which plays the clip on a pinch and judges the
 * taps.
 */
using Morlo.NoggleNS.FindTruckNS;

namespace Morlo.NoggleNS;

public sealed class FindTruckScene : LevelScene
{
    const float k_far = 0.4f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        var street = stage.Backdrop(Places.Street).Hidden();

        // Measured as it is first seen, from close up: the advertisement fills the stage.
        var vehicle = stage.Clipped().Group("vehicle").At(0, 5);
        // The truck shrinks with its group, so its width is divided by the final scale: 1020 / 0.4
        // = 2550 pixels now, 1020 after the step back.
        var truck = vehicle.Picture(Own("truck")).Width(1020 * Stage.Pixel / k_far).At(-2.46f, -1.33f).Hidden();
        vehicle.Picture(Own("advertisement"));
        vehicle.Picture(Cast.Sun).At(2.4f, 3.3f);
        vehicle.Picture(Cast.Cloud).At(-2.1f, 3).Height(2.1f);
        vehicle.Picture(Cast.Car.Coloured(Palette.Blue)).StandingAt(-2.4f, -0.1f).Width(2.2f);
        vehicle.Picture(Cast.Cow["happy"]).StandingAt(0.9f, -3.7f).Height(4.3f);
        vehicle.Picture(Own("milk")).StandingAt(-2.6f, -4.2f);

        const float seconds = FindTruck_Controller.k_revealSeconds;
        // Street and truck appear at time 0, before the shrinking advertisement can bare an empty
        // edge.
        var stepBack = new Clip(seconds).Event(0, () => Sounds.Whoosh.Play()).Switch(street, (0, true)).Switch(truck, (0, true))
            .Scale(vehicle, (0, 1), (seconds, k_far)).Move(vehicle, (0, 0, 0), (seconds, 1, -0.9f));
        stage.WhenRight(() =>
        {
            Sounds.Horn.Play();
            vehicle.HopTo(vehicle.Position, 0.3f, 0.25f).Repeated(2);
        });

        var view = stage.Zone(Stage.Width, Stage.Height).At(0, 5).Touchable();
        return new GameLevel_FindTruck
        {
            m_controller = view.Add(new FindTruck_Controller
            {
                m_platformView = view,
                m_truckTransform = truck,
                m_animator = view.Add<Animator>().State("Close").State("ShowTruck", stepBack),
            }),
        };
    }
}
