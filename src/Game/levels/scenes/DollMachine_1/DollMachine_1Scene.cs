namespace Morlo.NoggleNS;

public sealed class DollMachine_1Scene : DollMachineScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        var monkey = (Cast.Monkey, "cheer");
        var machine = Machine(stage, "jungle", Palette.Red, monkey, monkey, monkey);
        machine.m_dolls.ForEach(doll => doll.m_requireDizzyState = true);
        Notice(stage, Palette.Cream).Turned(2);
        return new GameLevel_DollMachine_1
        {
            m_dollMachine = machine,
            m_input = Controls(stage),
            m_loseTips = LoseTips.Build(stage),
        };
    }
}
