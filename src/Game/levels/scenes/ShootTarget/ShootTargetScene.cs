/*
 * Builds the archery level: a swinging bow, a tiny target that a spreading gesture enlarges, and
 * the controller that joins them. A full-screen zone and the target's own zone both take shots.
 * The controller asks the scaler whether the target has been enlarged, and the bow then waits for
 * a swing angle that suits a hit or a miss. There are two arrows, one nocked on the bow and one
 * for the flight.
 */
using Morlo.NoggleNS.ShootTargetNS;

namespace Morlo.NoggleNS;

public sealed class ShootTargetScene : LevelScene
{
    /// <summary>The target is drawn large, and starts at this share of its size.</summary>
    const float k_tiny = 0.155f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("range"));
        var range = stage.Clipped();
        // Covers the whole screen so that a tap anywhere shoots, and is made before the target,
        // which has a touch zone of its own.
        var trigger = range.Zone(Stage.Width, Stage.Height).StandingAt(0, 0).Touchable();
        range.Picture(Cast.Sheep["worried"]).StandingAt(2.85f, 5.35f).Height(1.6f).Reacting();
        range.Picture(Own("bale")).StandingAt(2.85f, 4.3f);
        range.Picture(Cast.Hen["worried"]).StandingAt(-2.9f, 5.95f).Height(1.4f).Flipped().Reacting();
        range.Picture(Own("bale")).StandingAt(-2.9f, 5).Height(1.7f).Flipped();
        var mole = range.Picture(Cast.Mole).StandingAt(-2.85f, 1.7f).Height(2.2f).Reacting("happy", "sad");
        mole.Picture(Own("spectacles")).Width(1.3f).At(0, 0.33f);
        range.Picture(Own("quiver")).StandingAt(2.8f, 0.9f);

        // The part that fingers find keeps a fair size, however small the target is.
        var target = range.Zone(2.2f, 2.2f).At(0, 7.6f).Touchable();
        var face = target.Picture(Own("target")).Pivoted(0.5f, 0.61f).Scaled(k_tiny);

        // Only the gold stops an arrow, so a good shot ends in it.
        face.Point(0, 0.6f)
            .With(new CircleCollider { Radius = 0.22f, Layer = GameObjectLayer.s_obj1Layer, CatchesTouches = false });
        // Only the face is scaled, not the zone around it, so the gesture has the same area to
        // work on throughout.
        var growth = target.Add(new ScaleToTargetWithOneGesture { m_targetToScaleTransform = face, m_animationDuration = 0.4f });
        growth.m_onScaleCompletedEvent += () => Sounds.Boing.Play();

        range.Picture(Own("stump")).StandingAt(0, 0.9f);
        // The flying arrow is a child of range, not of the bow, so the swing cannot bend its path.
        var controller = trigger.Add(new ShootTarget_Controller
        {
            m_bow = Bow(range.Group("Bow").At(0, 2.75f)),
            m_bowTarget = face.Node.Add<ShootTarget_BowTarget>(),
            m_targetTap = target.Add<MorloGestureEvent_Tap>(),
            m_targetScale = growth,
            m_arrowRendererTransform = Arrow(range).Hidden(),
        });
        stage.WhenRight(() =>
        {
            Sounds.Thud.Play();
            face.Shake(0.08f, 0.4f);
        });
        return new GameLevel_ShootTarget { m_controller = controller };
    }

    ShootTarget_Bow Bow(Node mount)
    {
        var (drawn, loosed) = (Own("bow")["drawn"], Own("bow")["loosed"]);
        var limbs = mount.Picture(drawn).At(0, -0.2f);
        var arrow = Arrow(mount);
        // The mount passes straight up twice in each 2.8 second loop, so a held shot soon finds
        // its angle. The swap at 0 brings back the drawn bow after a shot.
        var aim = new Clip(2.8f, loops: true).Turn(mount, (0, 26), (1.4f, -26), (2.8f, 26)).Swap(limbs, (0, drawn));
        // The bow looks loosed at 0.11 seconds, just before ShootTarget_Bow hides the nocked arrow
        // at 0.12.
        var shoot = new Clip(0.2f).Swap(limbs, (0.11f, loosed));
        // The mount serves as the arrow's transform, so the angle the bow tests and shoots along
        // is that of the whole swing.
        return mount.Add(new ShootTarget_Bow
        {
            m_arrowTransform = mount,
            m_arrowRendererTransform = arrow,
            m_animator = mount.Add(new Animator().State("Aim", aim).State("Shoot", shoot)),
        });
    }

    /// <summary>
    /// Both arrows share the length that the controller uses to work out where the flight stops.
    /// </summary>
    Image Arrow(Node parent) => parent.Picture(Own("arrow")).Height(ShootTarget_Controller.k_arrowLength);
}
