/*
 * Sets up a claw machine with three monkeys that go down the chute only while they are dizzy. It
 * adds what happens to a monkey that is not: it boasts on the rim, and once the level hides it, a
 * double leaps out through the roof.
 */
using Morlo.NoggleNS.DollMachineNS;

namespace Morlo.NoggleNS;

public sealed class DollMachine_1Scene : DollMachineScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        var monkey = (Cast.Monkey, "cheer");
        var machine = Machine(stage, "jungle", Palette.Red, monkey, monkey, monkey);
        machine.m_dolls.ForEach(doll => doll.m_requireDizzyState = true);
        machine.m_dolls.ForEach(doll => Escapes(stage, doll));
        Notice(stage, Palette.Cream).Turned(2);
        return new GameLevel_DollMachine_1
        {
            m_dollMachine = machine,
            m_input = Controls(stage),
            m_loseTips = LoseTips.Build(stage),
        };
    }

    /// <summary>A monkey that has caught the rim boasts, and leaps out through the roof as the rules take it away.</summary>
    void Escapes(Stage stage, DollMachine_Doll doll)
    {
        // A separate picture, because the doll itself is hidden by then and must stay so until the
        // machine is reset.
        var runaway = doll.Node.Parent!.Picture(Cast.Monkey["cheer"]).Sized(doll.m_spriteRenderer.Node.Size).Hidden();
        var rim = stage.Point(-2.7f, 5.7f);
        stage.When(() => doll.m_isDropToCollectEntry && !doll.IsDizzyState(), () => rim.Says(Term("Caught"), 2));
        stage.When(() => !doll.Node.IsActive, () =>
        {
            Sounds.Boing.Play();
            // The hidden doll still has the place where it landed, and the leap starts there.
            runaway.Position = doll.Position;
            runaway.Show();
            runaway.MoveTo(new Vector2(-2, Stage.Height + 1), 1.1f).Eased(Ease.Linear).Then(runaway.Hide);
        });
    }
}
