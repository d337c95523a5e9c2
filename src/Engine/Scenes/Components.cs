namespace Quovanel.Engine;

/// <summary>The running components, by execution order and then by age.</summary>
static class Components
{
    static readonly List<Component> Listed = [];
    static readonly List<Component> Calling = [];
    static readonly Queue<Component> Newcomers = [];

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
            Newcomers.Enqueue(component);
        if (component.IsListed)
            return;
        component.IsListed = true;
        var place = Listed.Count;
        while (place > 0 && Listed[place - 1].ExecutionOrder > component.ExecutionOrder)
            place--;
        Listed.Insert(place, component);
    }

    public static void StartNewcomers()
    {
        while (Newcomers.TryDequeue(out var component))
        {
            if (!component.IsRunning || component.HasStarted)
                continue;
            component.HasStarted = true;
            component.Call(Hook.Start);
        }
    }

    public static void Call(Hook hook)
    {
        // A layout or a word from the host reaches a component that has not had its first frame; nothing else does.
        var isPartOfFrame = hook <= Hook.LateFrame;
        if (isPartOfFrame)
            StartNewcomers();
        Listed.RemoveAll(static component => !(component.IsListed = component.IsRunning));

        // A hook can make the host pause or quit the game, which calls here again: each call keeps to its own stretch.
        var (first, count) = (Calling.Count, Listed.Count);
        Calling.AddRange(Listed);
        for (var i = first; i < first + count; i++)
            if (Calling[i] is { IsRunning: true } component && (component.HasStarted || !isPartOfFrame))
                component.Call(hook);
        Calling.RemoveRange(first, count);
    }
}
