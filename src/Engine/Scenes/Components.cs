using System.Reflection;

namespace Quovanel.Engine;

/// <summary>The running components, by execution order and then by age.</summary>
static class Components
{
    static readonly List<Component> Listed = [];

    // Most components do nothing in most of the hooks that every frame calls: each of those hooks goes only to the
    // components whose kind answers it, in the same order as all of them.
    static readonly List<Component> PhysicsSteppers = [];
    static readonly List<Component> Framers = [];
    static readonly List<Component> Animators = [];
    static readonly List<Component> LateFramers = [];
    static readonly List<Component> LayingOut = [];

    /// <summary>The hooks that every frame calls, the method that answers each, and who answers it.</summary>
    static readonly (Hook Hook, string Method, List<Component> Listed)[] FrameHooks =
    [
        (Hook.PhysicsStep, "OnPhysicsStep", PhysicsSteppers), (Hook.Frame, "OnFrame", Framers),
        (Hook.Animate, "OnAnimate", Animators), (Hook.LateFrame, "OnLateFrame", LateFramers),
        (Hook.Layout, "OnLayout", LayingOut),
    ];

    /// <summary>What a kind answers depends on the kind alone, and takes a look into its methods to learn.</summary>
    [Lasting]
    static readonly Dictionary<Type, List<Component>[]> ListsOfKind = [];
    static readonly List<Component> Calling = [];
    static readonly Queue<Component> Newcomers = [];
    static int stops;
    static int prunedAt;

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
            Newcomers.Enqueue(component);
        if (component.IsListed)
            return;
        component.IsListed = true;
        Insert(Listed, component);
        foreach (var list in ListsOf(component.GetType()))
            Insert(list, component);
    }

    /// <summary>Told when a component stops, to be dropped from the lists before the next hook.</summary>
    public static void NoteStop() => stops++;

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
        Prune();

        // A hook can make the host pause or quit the game, which calls here again: each call keeps to its own stretch.
        var listed = ListedFor(hook);
        var (first, count) = (Calling.Count, listed.Count);
        Calling.AddRange(listed);
        for (var i = first; i < first + count; i++)
            if (Calling[i] is { IsRunning: true } component && (component.HasStarted || !isPartOfFrame))
                component.Call(hook);
        Calling.RemoveRange(first, count);
    }

    // A component that stopped and started again since the last pruning is still listed, in its old place.
    static void Prune()
    {
        if (prunedAt == stops)
            return;
        prunedAt = stops;
        Listed.RemoveAll(static component => !(component.IsListed = component.IsRunning));
        foreach (var frameHook in FrameHooks)
            frameHook.Listed.RemoveAll(static component => !component.IsRunning);
    }

    static List<Component> ListedFor(Hook hook)
    {
        foreach (var frameHook in FrameHooks)
        {
            if (frameHook.Hook == hook)
                return frameHook.Listed;
        }

        return Listed;
    }

    static void Insert(List<Component> list, Component component)
    {
        var place = list.Count;
        while (place > 0 && list[place - 1].ExecutionOrder > component.ExecutionOrder)
            place--;
        list.Insert(place, component);
    }

    static List<Component>[] ListsOf(Type kind)
    {
        if (!ListsOfKind.TryGetValue(kind, out var lists))
        {
            const BindingFlags flags = BindingFlags.Instance | BindingFlags.NonPublic;
            lists = [.. FrameHooks
                .Where(hook => kind.GetMethod(hook.Method, flags, Type.EmptyTypes)!.DeclaringType != typeof(Component))
                .Select(hook => hook.Listed)];
            ListsOfKind[kind] = lists;
        }

        return lists;
    }
}
