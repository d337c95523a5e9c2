/*
 * Builds the valley and gives the controller what it watches and moves. The backdrop takes touches
 * for the whole view, a zone marks the eye, and the cover group is the palm and speech shown while
 * that eye is held. The cake carries three gesture components, which its Meal joins into one flag.
 * The clips eat and angry go into the head's animator under the names that the controller plays.
 */
using Morlo.NoggleNS.TakeMealFromDinosaurNS;

namespace Morlo.NoggleNS;

public sealed class TakeMealFromDinosaurScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        var scene = stage.Backdrop(Own("valley")).Touchable();
        stage.Picture(Own("rex")).StandingAt(1.55f, 0.9f);
        var arms = stage.Picture(Own("arms")).Pivoted(0.9f, 0.5f).At(1.2f, 4.5f);
        stage.Picture(Own("pillar")).StandingAt(-2.2f, 2.9f);
        var mouse = stage.Picture(Cast.Mouse["worried"]).Height(1.45f).StandingAt(-3.35f, 1.9f).Reacting("happy", "scared");
        mouse.Picture(Own("party-hat")).At(-0.08f, 0.74f);
        var cake = stage.Picture(Cast.Cake).Width(2.3f).StandingAt(-2.2f, 4.75f).Touchable();
        var head = stage.Picture(Own("head")).Pivoted(0.78f, 0.2f).At(2, 6.6f);

        var eye = stage.Zone(1.7f, 1.7f).At(1.35f, 8.35f);
        // The controller sets this group's active state every frame of its loop, so palm and words
        // come and go together.
        var cover = stage.Group("Cover").Hidden();
        cover.Picture(Own("palm")).At(1.5f, 8.3f);
        cover.Speech(Term("Dark"), 2.9f, mirrored: true).At(-2.55f, 8.85f);

        // Two snaps, at 0 and 0.33 seconds. The length of 0.8 equals the controller's wait after
        // "Eat"; if one changes, so must the other, or touches would count again in mid-bite.
        var eat = new Clip(0.8f).Turn(head, (0, 0), (0.15f, 14), (0.3f, 8), (0.45f, 14), (0.8f, 0))
            .Swap(head, (0, Own("head")["snapping"]), (0.2f, Own("head")), (0.33f, Own("head")["snapping"]), (0.55f, Own("head")))
            .Squash(cake, (0.1f, 1, 1), (0.2f, 1.06f, 0.88f), (0.6f, 1, 1))
            .Event(0.15f, () => Sounds.Munch.Play());
        // Switches the cover off itself, because the controller has left the loop that did so by
        // the time this plays.
        var angry = new Clip(1.3f).Switch(cover, (0, false)).Swap(head, (0, Own("head")["angry"]))
            .Turn(head, (0, 0), (0.2f, -6))
            .Turn(arms, (0, 0), (0.2f, -40), (0.4f, 10), (0.6f, -40), (0.8f, 10), (1, -40))
            .Event(0, () => Sounds.Roar.Play());

        return new GameLevel_TakeMealFromDinosaur
        {
            m_controller = stage.Node.Add(new TakeMealFromDinosaur_Controller
            {
                m_platformView = scene,
                m_eyeRectTransform = eye,
                m_eyeGameObject = cover,
                m_animator = head.Node.Add<Animator>().State("Idle").State("Eat", eat).State("Angry", angry),
                m_mealItem = cake.Node.Add(new TakeMealFromDinosaur_Meal
                {
                    m_drag = cake.Node.Add<MorloGestureEvent_Drag>(),
                    m_swipe = cake.Node.Add<MorloGestureEvent_Swipe>(),
                    m_tap = cake.Node.Add<MorloGestureEvent_Tap>(),
                }),
            }),
        };
    }
}
