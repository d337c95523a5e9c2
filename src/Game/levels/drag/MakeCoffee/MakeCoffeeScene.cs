/*
 * Composes a cafe wider than the view, with the machine in sight and the socket off to the right.
 * Nearly everything hangs on the cafe group, because MakeCoffee_Drag pans the scene by moving that
 * one node. Gestures at the plug reach the level through MakeCoffee_PowerClick, and the scene adds
 * its own reactions to the same event.
 */
using Morlo.NoggleNS.MakeCoffeeNS;

namespace Morlo.NoggleNS;

public sealed class MakeCoffeeScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        var view = stage.Clipped();
        var cafe = view.Group("Cafe");
        cafe.Picture(Own("cafe")).At(0, 5).Touchable();
        cafe.Picture(Cast.Owl["asleep"]).StandingAt(2.3f, 3.05f).Height(2.5f).Reacting("surprised", "dizzy");
        TwoFingerSign(cafe.Card(Palette.Cream).Sized(2.9f, 1.35f).At(2.2f, 8.95f));

        cafe.Picture(Own("socket")).At(7.7f, 6.7f);
        var mouse = cafe.Picture(Cast.Mouse["happy"]).StandingAt(6.2f, 3.05f).Height(2.1f);
        cafe.Picture(Cast.Basket).StandingAt(8, 3.05f).Height(1.7f);
        var cable = cafe.Picture(Own("washing-line")).At(3.2f, 7.3f);
        var plug = cafe.Picture(Own("plug")).At(7.75f, 7.85f);
        // This picture takes the socket's place and is shown by the power event.
        var plugged = cafe.Picture(Own("plug")["in"]).At(7.7f, 6.7f).PopsIn();

        var body = cafe.Picture(Own("machine")).StandingAt(-1.95f, 2.9f);
        // The attach point is a child of the machine's body, so the cup and ingredients find it
        // wherever the scene has been panned.
        var machine = body.AsItem(new MakeCoffee_Machine
        {
            m_cupAttachPointTransform = body.Point(0.15f, -1.15f),
            m_cableTransform = cable,
            m_cableHeadGameObject = plug,
            m_powerIndicatorGameObject = body.Picture(Own("machine")["on"]).Hidden(),
        }).WhenTapped(_ => Sounds.Click.Play());

        // The area spans y from 7.25 - 1.3 = 5.95 to 8.55, which takes in both the socket at 6.7
        // and the loose plug at 7.85. It carries drag, swipe and tap detectors, so different
        // gestures can put the plug in.
        var reach = cafe.Zone(1.9f, 2.6f).At(7.7f, 7.25f).Touchable();
        var power = reach.Add(new MakeCoffee_PowerClick
        {
            m_drag = reach.Add<MorloGestureEvent_Drag>(),
            m_swipe = reach.Add<MorloGestureEvent_Swipe>(),
            m_tap = reach.Add<MorloGestureEvent_Tap>(),
        });
        // The picture is not a child of the gesture area, so it stays on show when the level hides
        // that area.
        power.m_anyEvent += plugged.Show;
        power.m_anyEvent += () => mouse.SetLook("surprised");
        // The drag component sits on the view, not on the cafe it moves. The right edge at 9.1 is
        // a point inside the cafe, so it shifts with the pan and can be compared with the camera's
        // edge.
        return new GameLevel_MakeCoffee
        {
            m_machine = machine,
            m_powerClick = power,
            m_drag = view.Add(new MakeCoffee_Drag { m_targetToDragTransform = cafe, m_mostRightEdge = cafe.Point(9.1f, 5) }),
            m_cup = cafe.Item(Own("cup"), new MakeCoffee_Cup()).At(-2.3f, 1.4f).Draggable(),
            m_milkItem = cafe.Item(Own("milk")).At(0.1f, 1.5f).Draggable(),
            m_powderItem = cafe.Item(Own("coffee")).At(2.45f, 1.45f).Draggable(),
        };
    }

    /// <summary>
    /// The arrow and two hands hint that two fingers pan the scene.
    /// </summary>
    static void TwoFingerSign(Plate board)
    {
        board.Picture(Icons.Arrow).At(-0.85f, 0).Height(0.75f).Flipped();
        board.Picture(Cast.Hand).At(0.1f, 0).Height(1.05f);
        board.Picture(Cast.Hand).At(0.85f, 0).Height(1.05f);
    }
}
