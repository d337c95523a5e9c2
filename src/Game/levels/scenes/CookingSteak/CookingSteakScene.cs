/*
 * Builds the diner: a lion in a hatch, a stove with knob and gauge, and a pan and steak in two
 * versions each. The player drags the loose versions; the controller hides them on arrival and
 * shows the ones fixed to the stove. The scene also lets the lion give hints and serves him the
 * steak on a win, while cooking, flipping and failing are left to the controller.
 */
using Morlo.NoggleNS.CookingSteakNS;

namespace Morlo.NoggleNS;

public sealed class CookingSteakScene : LevelScene
{
    /// <summary>On the gauge: two seconds before the star.</summary>
    const float k_nearlyDone = 0.5f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("diner"));
        var hatch = stage.Zone(3.6f, 3.6f).StandingAt(-2.05f, 5.6f).With(new Mask());
        hatch.Picture(Cast.Lion).Height(4.7f).At(0.1f, -1.05f).Reacting("happy", "roar");
        stage.Picture(Own("sill")).At(-2.05f, 5.75f);
        stage.Picture(Cast.Plate).At(2, 5.98f);

        // Flames and steam share one group, so the controller can turn both on and off with the
        // knob.
        var heat = stage.Group("Heat");
        heat.Picture(Own("flames")).At(-0.45f, 3.3f);
        heat.Picture(Own("steam")).At(-0.45f, 5).Ordered(1).Bobbing(0.15f, 1);
        var pan = Pan(stage.Picture(Own("pan"))).At(-0.45f, 3.8f);
        var handle = pan.Zone(1.8f, 2.1f).At(1.7f, 0.65f).Touchable().Add<Button>();
        handle.Picture(Own("flip")).At(0.15f, 0.5f);
        var steak = Steak(stage.Point(-0.45f, 3.95f));

        var meat = handle.Zone(2.4f, 1.5f).Touchable();
        // The zone belongs to the handle but is laid over the steak, so that a pull on the meat
        // can be noticed.
        meat.Position = steak.Position;
        var gauge = stage.Picture(Own("gauge")).At(-0.95f, 1.8f).Zone(600 * Stage.Pixel, 0.5f);
        var knob = stage.Picture(Own("knob")).At(2.576f, 1.576f).Touchable();
        var controller = stage.Group("Stove").Add(new CookingSteak_Controller
        {
            m_steak = steak,
            m_potTransform = pan,
            m_switchTransform = knob,
            m_smokeGameObject = heat,
            m_progressBar = gauge.Add(
                new CookingSteak_CookProgressBar { m_indicatorTransform = gauge.Picture(Own("needle")).At(0, -0.42f) }),
            m_switchButton = knob.Node.Add<Button>().OnClick(() => Sounds.Switch.Play()),
            m_panHandleBubble = handle.OnClick(() => Sounds.Whoosh.Play()),
            m_animator = stage.Group("Toss").Add(Toss(pan, steak)),
        });

        var lion = stage.Point(-2.05f, 8.2f);
        // Before the steak is in the pan its node is inactive, and a pull there brings no hint.
        meat.WhenPulled(() =>
        {
            if (steak.Node.IsActive)
                Advise();
        });
        // At 0.1 a second the gauge passes 0.5 after about five seconds of heat, and the hint
        // comes then.
        stage.When(() => steak.GetCurrentCookState() > k_nearlyDone, Advise);
        stage.WhenWrong(() => Sounds.Roar.Play());
        stage.WhenRight(() =>
        {
            // The hop ends in the hatch, in front of the lion.
            steak.HopTo(new Vector2(-2.05f, 6), 1.5f, 0.6f).Then(() => Sounds.Munch.Play());
            steak.ScaleTo(0.8f, 0.6f);
        });
        // The loose pan gets the same pivot as the fixed one, because the controller measures the
        // distance between their pivots and snaps one to the other.
        return new GameLevel_CookingSteak
        {
            m_potItem = Pan(stage.Item(Own("pan"))).At(1.4f, 8.54f).Draggable(),
            m_steakItem = stage.Item(Own("steak")).At(2, 6.28f).Draggable(),
            m_controller = controller,
        };

        // The hint follows the upper side: if it is done the lion speaks of the knob, which also
        // jumps, and if not, of flipping.
        void Advise()
        {
            lion.Says(Term(steak.IsUpperSideDone ? "Knob" : "Flip"));
            if (steak.IsUpperSideDone)
                knob.Punch(0.2f, 0.6f);
        }
    }

    /// <summary>Its pivot is the middle of the bowl.</summary>
    static T Pan<T>(T pan) where T : IPlaced => pan.Pivoted(0.37f, 0.5f);

    /// <summary>
    /// Each key starts with its time in seconds. The steak is squashed flat at 0.1, the moment
    /// FlipCoroutine turns it over, so the change of picture is hardly seen. Flip lasts 0.3
    /// seconds, as long as the two waits there, and Idle puts pan and steak back at rest.
    /// </summary>
    static Animator Toss(Node pan, Node steak) => new Animator()
        .State("Idle", new Clip(0).Turn(pan, (0, 0)).Move(steak, (0, 0, 0)).Squash(steak, (0, 1, 1)))
        .State("Flip", new Clip(0.3f)
            .Turn(pan, (0, 0), (0.08f, -9), (0.3f, 0))
            .Move(steak, (0, 0, 0), (0.13f, 0, 1.5f), (0.3f, 0, 0))
            .Squash(steak, (0, 1, 1), (0.1f, 1, 0.1f), (0.25f, 1, 1)));

    /// <summary>
    /// One node holds a picture for each stage of cooking, and only the raw one is visible at
    /// first.
    /// </summary>
    CookingSteak_Steak Steak(Node place) => place.Add(new CookingSteak_Steak
    {
        m_notCookGameObject = place.Picture(Own("steak")["raw"]),
        m_cooked1GameObject = place.Picture(Own("steak")["half"]).Hidden(),
        m_cooked2GameObject = place.Picture(Own("steak")["golden"]).PopsIn(),
        m_scorchedGameObject = place.Picture(Own("steak")["burnt"]).Hidden(),
    });
}
