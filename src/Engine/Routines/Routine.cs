/*
 * Runs a stack of iterators, so that steps yielded inside steps run in place, and remembers the
 * wait last yielded. Begin goes to the first wait at once; later calls to Resume go on only at
 * that wait's moment and when it is due. An exception ends the whole stack.
 */
namespace Quovanel.Engine;

/// <summary>An iterator that a component runs a step at a time.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly Stack<IEnumerator<Wait>> calls = [];
    Wait wait;
    int waitedSinceFrame;
    double deadline;

    Routine(Component owner, string? name) => (this.owner, Name) = (owner, name);

    public string? Name { get; }

    public bool IsRunning { get; private set; }

    public void Stop()
    {
        IsRunning = false;
        owner.Routines?.Remove(this);
    }

    internal static Routine Begin(Component owner, IEnumerable<Wait> steps, string? name)
    {
        var routine = new Routine(owner, name);
        if (!owner.Node.IsLive)
            return routine;
        // Running and listed before the first step, which may already end the routine: Stop must
        // find it in the owner's list.
        routine.IsRunning = true;
        routine.calls.Push(steps.GetEnumerator());
        (owner.Routines ??= []).Add(routine);
        Routines.Add(routine);
        routine.Resume(null);
        return routine;
    }

    /// <param name="moment">None for the very first step.</param>
    internal void Resume(Moment? moment)
    {
        try
        {
            if (moment == null || moment == wait.Moment && IsDue())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(exception);
        }
    }

    /// <summary>
    /// A wait of 0.5 seconds begun at 2.0 is due in the first later frame whose time, plus the
    /// slack, reaches 2.5.
    /// </summary>
    bool IsDue() =>
        wait.Moment != Moment.Frame
        || Clock.Frame > waitedSinceFrame && (wait.Subject is Func<bool> condition ? condition() : Now + Clock.Slack >= deadline);

    double Now => wait.IsRealTime ? Clock.ExactRealTime : Clock.ExactTime;

    void RunToNextWait()
    {
        while (IsRunning)
        {
            if (!calls.TryPeek(out var steps))
                Stop();
            else if (!steps.MoveNext())
                calls.Pop().Dispose();
            else if (steps.Current.Subject is IEnumerable<Wait> inner)
                calls.Push(inner.GetEnumerator());
            else if (steps.Current.Subject is not Func<bool> condition || !condition())
            {
                // Stored before the deadline is worked out, because Now picks its clock from this
                // wait.
                wait = steps.Current;
                waitedSinceFrame = Clock.Frame;
                deadline = Now + wait.Duration;
                return;
            }
        }
    }
}
