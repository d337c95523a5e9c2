/*
 * Builds the gorge, the truck with its driver, and a second rabbit that stands in for the driver
 * on foot. PassBridge_Controller plays the drive clip, reads the taps that the truck and the
 * walker remember, and reports when the far side is reached. The clip holds all that is seen of
 * the crash, while the controller decides when it stops or starts over. Hints are spoken here,
 * according to how far the player has come.
 */
using Morlo.NoggleNS.PassBridgeNS;
using static Morlo.NoggleNS.PassBridgeNS.PassBridge_Controller;

namespace Morlo.NoggleNS;

public sealed class PassBridgeScene : LevelScene
{
    const float k_road = 4.5f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("gorge"));
        var land = stage.Clipped();
        land.Picture(Cast.Tree).StandingAt(3.5f, k_road - 0.1f).Height(5.2f);
        land.Picture(Cast.Sun).At(-2.8f, 8.8f).Height(1.8f).Reacting();
        land.Picture(Own("cliffs")).StandingAt(0, 0);
        land.Picture(Cast.Bone).At(-2.7f, 2.7f).Height(0.7f).Turned(18);
        land.Picture(Cast.Worm).At(3, 2.8f).Height(1).Reacting();
        land.Picture(Own("sign")).StandingAt(-0.55f, k_road).Words(Term("Limit"), 0.44f).Sized(1.15f, 0.65f).At(0, 0.64f);
        land.Picture(Cast.Bear["happy"]).StandingAt(3.2f, k_road - 0.1f).Height(2.4f).Reacting("cheer")
            .Picture(Cast.Cup["hot"]).At(0.1f, -0.35f).Height(0.85f);
        var bridge = land.Picture(Own("bridge")).At(0.55f, k_road - 0.45f);

        // The driver is a child of the truck's zone, so he moves and tilts with it.
        var truck = land.Zone(3.6f, 3).StandingAt(-3.7f, k_road - 0.05f).Touchable();
        var driver = truck.Picture(Cast.Rabbit).At(0.6f, 0.45f).Height(2.2f);
        truck.Picture(Own("truck")).StandingAt(0, -1.5f);
        land.Picture(Own("river")).StandingAt(0, 0);
        land.Picture(Cast.Duck["swim"]).At(2.9f, 0.85f).Height(1.4f);

        // The controller hides the walker at the start, and later places him at the truck's drop
        // point before showing him, so only the height given here matters.
        var walker = land.Zone(1.5f, 2.2f).StandingAt(0, k_road - 0.15f).Touchable();
        var rabbit = walker.Picture(Cast.Rabbit["happy"]).Height(2.2f).Reacting("cheer");
        var hop = new Clip(0.35f, loops: true).Move(rabbit, (0, 0, 0), (0.17f, 0, 0.35f), (0.35f, 0, 0));

        // It stands until the brakes work, and rolls slowly up to the edge for as long as they do.
        var animator = truck.Add<Animator>();
        // The controller turns the clip's progress into seconds with k_driveSeconds, so the length
        // must stay the same constant or the brakes would work at the wrong moments. The truck
        // covers 1.4 units in the 0.95 seconds in which it can be stopped, then 2.7 more in 0.75
        // seconds, and the bridge breaks at 2.1. The keys at zero put truck, bridge and driver
        // back when the drive is replayed after a crash.
        var drive = new Clip(k_driveSeconds).Eased(Ease.Linear)
            .Move(truck, (0, 0, 0), (k_firstStop, 0, 0), (k_lastStop, 1.4f, 0), (2.1f, 4.1f, 0),
                (2.25f, 4.1f, -0.4f), (2.55f, 4, -4.6f), (2.9f, 4, -4.1f))
            .Turn(truck, (0, 0), (2.1f, 0), (2.55f, -20), (2.9f, -6))
            .Swap(bridge, (0, Own("bridge")), (2.1f, Own("bridge")["broken"]))
            .Swap(driver, (0, Cast.Rabbit), (k_lastStop, Cast.Rabbit["surprised"]), (2.55f, Cast.Rabbit["dizzy"]))
            .Event(k_firstStop, () => Sounds.Engine.Play())
            .Event(2.1f, () => Sounds.Crack.Play())
            .Event(2.5f, () => Sounds.Splash.Play());

        truck.WhenPulled(() =>
        {
            // The controller disables the animator when the truck is stopped, so an enabled one
            // means that stopping comes first. Once the driver is out, the truck says nothing.
            if (driver.Node.IsActive)
                driver.Says(Term(animator.Enabled ? "StopFirst" : "TapMe"));
        });
        walker.WhenPulled(() => walker.Says(Term("TapMe")));
        // Stopping the truck or letting the driver out makes the last hint out of date, so either
        // change silences it.
        stage.Watch(() => (animator.Enabled, driver.Node.IsActive), _ => Remark.OnStage.Hush());
        return new GameLevel_PassBridge
        {
            m_controller = land.Add(new PassBridge_Controller
            {
                m_animator = animator.State("Parked").State(k_drive, drive),
                m_truck = truck.Add(new PassBridge_Truck
                {
                    m_truckTransform = truck,
                    m_driverTransform = driver,
                    m_driverGameObject = driver,
                    m_driverDropPointTransform = truck.Point(1.6f, 0),
                }),
                m_boy = walker.Add(new PassBridge_Boy { m_animator = walker.Add<Animator>().State("Move", hop) }),
                m_targetPositionTransform = land.Point(1.85f, k_road),
            }),
        };
    }
}
