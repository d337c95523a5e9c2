namespace Morlo.NoggleNS;

public sealed class DollMachine_2Scene : DollMachineScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        var machine = Machine(stage, "old", Palette.Blue, (Cast.Penguin, "sad"), (Cast.Bear, "sad"), (Cast.Rabbit, "sad"));
        machine.m_gripper.m_requrePressDoll = true;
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
