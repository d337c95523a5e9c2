/*
 * Runs a behaviour tree on the bench and reads the order of its tasks' starts and ends from one
 * shared log, where + marks OnStart and - marks OnEnd.
 */
namespace Quovanel.Tests.Engine;

public sealed class BehaviourTreeTests
{
    [Fact]
    public void A_sequence_repeats_until_a_higher_branch_interrupts_it_and_then_begins_afresh()
    {
        using var bench = new Bench();
        List<string> log = [];
        var tree = bench.Root.Add<BehaviourTree>();
        tree.Root = new PriorityTask(
            (tree.Variable<bool>("Alarm"), new Chore("flee", 99, log)),
            (null, new SequenceTask(new Chore("look", 1, log), new Chore("walk", 2, log))));

        bench.Step(3);
        Assert.Equal("+look -look +walk -walk +look -look +walk", string.Join(' ', log));

        log.Clear();
        tree.Variable<bool>("Alarm").Value = true;
        bench.Step(3);
        tree.Variable<bool>("Alarm").Value = false;
        bench.Step();
        // Flee needs 99 frames, so its end here comes from clearing the alarm, not from finishing.
        Assert.Equal("-walk +flee -flee +look -look +walk", string.Join(' ', log));
    }

    sealed class Chore(string name, int frames, List<string> log) : BehaviourTask
    {
        int left;

        protected override void OnStart()
        {
            // Set again at each start: a finished task leaves 0 here, and the next --left would
            // give -1 and miss 0.
            left = frames;
            log.Add($"+{name}");
        }

        protected override bool OnUpdate() => --left == 0;

        protected override void OnEnd() => log.Add($"-{name}");
    }
}
