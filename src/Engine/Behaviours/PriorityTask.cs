namespace Quovanel.Engine;

/// <summary>Runs the first branch whose variable is set, or that has none, and interrupts the branch that ran before.</summary>
public sealed class PriorityTask(params (SharedVariable<bool>? When, BehaviourTask Task)[] branches) : BehaviourTask
{
    BehaviourTask? current;

    protected override bool OnUpdate()
    {
        var chosen = Array.Find(branches, static branch => branch.When?.Value ?? true).Task;
        if (chosen != current)
            current?.End();
        current = chosen;
        return current?.Tick() ?? true;
    }

    protected override void OnEnd() => current?.End();
}
