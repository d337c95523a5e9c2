namespace Morlo.NoggleNS.FindWerewolfNS;

/// <summary>Something below a <see cref="FindWerewolf_Time"/> that shows it, afresh whenever it has moved on.</summary>
public abstract class FindWerewolf_TimeView : Component
{
    protected abstract void Display(FindWerewolf_Time time);

    protected override void OnStart()
    {
        var time = Node.GetAbove<FindWerewolf_Time>()!;
        Display(time);
        Node.Add(new Watcher<float>(() => time.m_totalTime, _ => Display(time)));
    }
}
