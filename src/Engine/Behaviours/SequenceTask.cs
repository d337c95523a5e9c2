namespace Quovanel.Engine;

/// <summary>Runs its steps one after another. A step that succeeds hands over in the same frame.</summary>
public sealed class SequenceTask(params BehaviourTask[] steps) : BehaviourTask
{
    int index;

    protected override void OnStart() => index = 0;

    protected override bool OnUpdate()
    {
        while (index < steps.Length && steps[index].Tick())
            index++;
        return index == steps.Length;
    }

    protected override void OnEnd() => steps.ElementAtOrDefault(index)?.End();
}
