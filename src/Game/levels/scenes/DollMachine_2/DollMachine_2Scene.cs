/*
 * Sets up an old claw machine with three sad dolls whose grip also depends on the player pressing
 * the doll. The toys' touch sizes, the claw's remarks and the winning look all follow the
 * machine's state.
 */
namespace Morlo.NoggleNS;

public sealed class DollMachine_2Scene : DollMachineScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        var machine = Machine(stage, "old", Palette.Blue, (Cast.Penguin, "sad"), (Cast.Bear, "sad"), (Cast.Rabbit, "sad"));
        machine.m_gripper.m_requrePressDoll = true;
        var claw = machine.m_gripper.m_grapPointTransform;
        foreach (var toy in machine.m_dolls.Select(doll => doll.Node))
        {
            // On its way it forgives a finger that runs ahead or lags behind.
            var size = toy.Size;
            // The callback overwrites toy.Size, so the resting size is read beforehand and put
            // back when the toy is above the claw.
            stage.Watch(() => toy.IsAtOrBelow(claw), isCarried => toy.Sized(isCarried ? new Vector2(3.4f, 3) : size));
        }

        // A slip under a pressed finger gets the "Pace" remark, one without a finger "Slipping".
        machine.m_gripper.m_onSlipEvent += doll =>
            claw.Says(Term(doll.Node.Get<ButtonPressedState>()!.m_isDown ? "Pace" : "Slipping"));
        Notice(stage, Palette.Sand).Turned(-3);
        stage.WhenRight(() => machine.GetDollInCollectEntry()?.m_spriteRenderer.SetLook("cheer"));
        return new GameLevel_DollMachine_2
        {
            m_dollMachine = machine,
            m_input = Controls(stage),
            m_loseTips = LoseTips.Build(stage),
        };
    }
}
