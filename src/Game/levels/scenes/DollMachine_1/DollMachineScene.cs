/*
 * Builds the machine out of world positions that must agree with each other: the shelf, the rail,
 * the chute and the lowest point of the rope. Machine makes the toys and the gripper and joins
 * them in one DollMachine, while Controls adds the coins and the button pad. A scene calls both
 * and hands the results to its level.
 */
using Morlo.NoggleNS.DollMachineNS;

namespace Morlo.NoggleNS;

/// <summary>The cabinet that both claw levels stand on the stage: three toys behind glass, and a coin for each.</summary>
public abstract class DollMachineScene : LevelScene
{
    const float k_chute = -2.75f, k_rail = 9, k_shelf = 5.2f, k_toyHeight = 1.85f;

    /// <param name="theme">The look of the cabinet's wall and of its claw.</param>
    protected static DollMachine Machine(Stage stage, string theme, Color paint, params (Picture Toy, string FailLook)[] toys)
    {
        stage.Backdrop(Part("cabinet")[theme]);
        var cabinet = stage.Clipped();
        var shelf = cabinet.Group("Toys");
        // Three toys stand at -0.75, 1.05 and 2.85, all to the right of the chute.
        var dolls = toys.Select((toy, i) => Doll(shelf.Point(-0.75f + 1.8f * i, k_shelf), toy.Toy, toy.FailLook)).ToList();
        var gripper = Gripper(cabinet, theme, paint);
        cabinet.Picture(Part("cabinet")["front"].Coloured(paint)).StandingAt(0, 0);
        var slot = cabinet.Picture(Part("slot")).At(2.9f, 2.85f);
        return cabinet.Add(new DollMachine
        {
            m_coinEntryTransform = slot,
            m_dolls = dolls,
            m_gripper = gripper,
            m_leftCoinLabel = slot.Text("0", 0.48f).Tinted(Palette.Yellow).Sized(0.8f, 0.6f).At(0, 0.56f),
        });
    }

    protected static LeftRight_Button1_Input Controls(Stage stage)
    {
        // The level finds its coins by this tag, and a drag of anything without it is ignored.
        for (var i = 0; i < 3; i++)
            stage.Item(Cast.Coin).At(-0.75f + 1.05f * i, 2.3f).Draggable().Tagged(DollMachineLevel.k_coinTag)
                .Ordered(Pads.k_order + 1);
        return stage.ActionPad(actionDegrees: -90);
    }

    protected Plate Notice(Stage stage, Color paper)
    {
        var card = stage.Card(paper).Rounded(0.1f).Sized(3.1f, 0.8f).At(0.3f, 3.5f);
        card.Words(Term("Notice"), 0.34f).Filling(0.14f);
        return card;
    }

    static Picture Part(string name) => Borrowed("DollMachine_1", name);

    /// <summary>
    /// The pressed state is needed by a weak claw, which reads it from the doll's node to see
    /// whether a finger holds it.
    /// </summary>
    static DollMachine_Doll Doll(Node node, Picture toy, string failLook) =>
        node.Sized(1.8f, 2.1f).Touchable().With(new ButtonPressedState()).Add(new DollMachine_Doll
        {
            m_saveTransformOnGameStart = true,
            m_spriteRenderer = node.Picture(toy["calm"]).Height(k_toyHeight),
            m_grapPointTransform = node.Point(0, 0.6f),
            m_defaultSprite = toy["calm"],
            m_failSprite = toy[failLook],
            m_dizzySprite = toy["dizzy"],
            m_disableUpdateSlibing = true,
        });

    static DollMachine_Gripper Gripper(Node cabinet, string theme, Color paint)
    {
        var carriage = cabinet.Point(k_chute, k_rail);
        var ropeEnd = carriage.Point(0, -0.25f);
        // The rope's end goes down from 8.75 to 5.9 at most, which is 2.85, so a rope of 3 still
        // reaches the carriage.
        ropeEnd.Stroke(Vector2.Zero, new(0, 3));
        carriage.Card(paint).Rounded(0.14f).Sized(1.1f, 0.42f);

        // Belongs to the cabinet and not to the carriage, since it is a body that swings from the
        // rope by a joint. Its middle is half its height below the rope's end, so its top meets
        // the rope.
        var head = cabinet.Zone(1, 1.3f).At(ropeEnd.Position - new Vector2(0, 0.65f));
        // Lies 0.95 below the rope's end. A toy's grab point, at 5.2 + 0.6 = 5.8, is therefore in
        // reach when the rope's end is near 6.75, well before the lowest 5.9.
        var grasp = head.Zone(1.1f, 0.3f).At(0, -0.3f);
        var claw = head.Picture(Part("claw")[$"{theme} open"]).At(0, -0.05f);
        // The carriage starts over the chute, and that start is the home to which it carries a
        // doll.
        var gripper = carriage.Add(new DollMachine_Gripper
        {
            m_moverTransform = carriage,
            m_dropTransform = ropeEnd,
            m_mostLeftTransform = cabinet.Point(k_chute, k_rail),
            m_mostRightTransform = cabinet.Point(2.9f, k_rail),
            m_maxDropPositionTransform = cabinet.Point(0, 5.9f),
            m_grapPointTransform = grasp,
            m_gripperHeadTransform = head.Add(new Body { AngularDamping = 6 }),
            m_collectEntryTransform = cabinet.Point(k_chute, 4.75f),
            m_collectOutputTransform = cabinet.Point(k_chute, 2.85f),
            m_horizontalMoveSpeed = 1.6f,
        });
        // The claw can swing to 22 degrees but catches only within 16, so a wild swing can miss.
        head.Add(new HingeJoint { Target = ropeEnd, Anchor = new Vector2(0, 0.65f), Limit = 22 });
        gripper.m_onHoldEvent += isHolding =>
        {
            claw.SetLook($"{theme} {(isHolding ? "shut" : "open")}");
            (isHolding ? Sounds.Switch : Sounds.Fall).Play();
        };
        return gripper;
    }
}
