namespace Quovanel.Engine;

/// <summary>Every running routine, oldest first.</summary>
static class Routines
{
    static readonly List<Routine> Running = [];

    public static void Add(Routine routine) => Running.Add(routine);

    public static void Resume(Moment moment)
    {
        Running.RemoveAll(static routine => !routine.IsRunning);

        // Those that begin meanwhile have had their step.
        for (int i = 0, count = Running.Count; i < count; i++)
            if (Running[i].IsRunning)
                Running[i].Resume(moment);
    }
}
