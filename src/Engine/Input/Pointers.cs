/*
 * Turns the frame's touches into press, drag, click and hover calls on components. Dispatch takes
 * each finger through press or move, then release, then hover. Press stores the receiving nodes on
 * the Pointer, and the later steps work from those rather than searching again, so a drag stays
 * with its node wherever the finger goes. Input must have advanced first, since phases and deltas
 * are read from it.
 */
namespace Quovanel.Engine;

/// <summary>
/// Hands each finger to the topmost thing under it; an event climbs from there to the nearest node that handles it.
/// </summary>
public static class Pointers
{
    /// <summary>Screen pixels that a finger may wander before it drags.</summary>
    const float DragThreshold = 14;

    public static Node? HitAt(Vector2 pixel) => Topmost(pixel)?.Component.Node;

    internal static void Dispatch()
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var pointer = Input.Touches[i];
            if (pointer.Phase == TouchPhase.Began)
                Press(pointer);
            else if (pointer.Delta != Vector2.Zero)
                Move(pointer);
            // A lift can carry movement too, so Move has already run and the drag is up to date
            // before it ends.
            if (pointer.HasLifted)
                Release(pointer);
            Hover(pointer);
        }
    }

    /// <summary>
    /// Walks the draw list backwards because later entries lie on top; the first that catches the
    /// point within its masks wins.
    /// </summary>
    static DrawList.Entry? Topmost(Vector2 pixel)
    {
        var world = Screen.ToWorld(pixel);
        var entries = DrawList.Current;
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (entry is { IsReachable: true, IgnoresTouches: false } && ((ITouchable)entry.Component).Catches(world)
                && IsUnmasked(entry.Mask, world))
                return entry;
        }

        return null;
    }

    /// <summary>
    /// Masks nest: each must show the point, and a negative number ends the chain. With mask 3
    /// inside mask 1, both are asked.
    /// </summary>
    static bool IsUnmasked(int number, Vector2 world) =>
        number < 0 || DrawList.MaskAt(number) is var (mask, outer) && mask.Shows(world) && IsUnmasked(outer, world);

    static void Press(Pointer pointer)
    {
        var hit = Topmost(pointer.Position);
        pointer.Target = hit?.Component.Node;
        pointer.TargetLayer = hit?.Layer ?? SortingLayer.Background;
        pointer.Pressed = Nearest<IPressHandler>(pointer.Target);
        pointer.Clickable = Nearest<IClickHandler>(pointer.Target);
        pointer.Draggable = Nearest<IDragHandler>(pointer.Target);
        Send<IPressHandler>(pointer.Pressed, pointer, static (handler, pointer) => handler.OnPress(pointer));
        Send<IDragHandler>(pointer.Draggable, pointer, static (handler, pointer) => handler.OnDragPossible(pointer));
    }

    static void Move(Pointer pointer)
    {
        // Measures the straight distance from the landing point: 10 pixels right and 10 up make
        // about 14.1, enough to drag.
        if (pointer is { IsDragging: false, Draggable: not null }
            && (pointer.DragsAtOnce || Vector2.Distance(pointer.Position, pointer.PressPosition) >= DragThreshold))
        {
            pointer.IsDragging = true;

            // A list that begins to scroll takes the finger from the button that it landed on.
            if (pointer.Clickable != pointer.Draggable)
                pointer.Clickable = null;
            if (pointer.Pressed != pointer.Draggable)
                LetGo(pointer);
            Send<IDragHandler>(pointer.Draggable, pointer, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }

        if (pointer.IsDragging)
            Send<IDragHandler>(pointer.Draggable, pointer, static (handler, pointer) => handler.OnDrag(pointer));
    }

    static void Release(Pointer pointer)
    {
        // Decided before any release handler runs, as one could change what lies under the finger.
        // A cancelled touch never clicks.
        var clicks = pointer.Phase == TouchPhase.Ended && pointer.Clickable == Nearest<IClickHandler>(HitAt(pointer.Position));
        LetGo(pointer);
        if (clicks)
            Send<IClickHandler>(pointer.Clickable, pointer, static (handler, pointer) => handler.OnClick(pointer));
        if (pointer.IsDragging)
            Send<IDragHandler>(pointer.Draggable, pointer, static (handler, pointer) => handler.OnEndDrag(pointer));
    }

    static void LetGo(Pointer pointer)
    {
        Send<IPressHandler>(pointer.Pressed, pointer, static (handler, pointer) => handler.OnRelease(pointer));
        // Cleared so that a press lost to a drag is not released again at the lift.
        pointer.Pressed = null;
    }

    static void Hover(Pointer pointer)
    {
        // A lifted finger hovers over nothing, so its last node still hears the exit.
        var hovered = pointer.HasLifted ? null : Nearest<IHoverHandler>(HitAt(pointer.Position));
        if (hovered == pointer.Hovered)
            return;
        Send<IHoverHandler>(pointer.Hovered, pointer, static (handler, pointer) => handler.OnPointerExit(pointer));
        pointer.Hovered = hovered;
        Send<IHoverHandler>(hovered, pointer, static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    static Node? Nearest<T>(Node? hit) where T : class => (hit?.HandlerOf<T>() as Component)?.Node;

    /// <summary>Every handler of that kind on the node hears the event.</summary>
    static void Send<T>(Node? node, Pointer pointer, Action<T, Pointer> deliver)
    {
        // A null node makes the comparison false, so nothing is sent. The count is read anew each
        // time, since handlers may change the list.
        for (var i = 0; i < node?.Components.Count; i++)
            if (node.Components[i] is T handler && node.Components[i].IsRunning)
                Guard.Run((deliver, handler, pointer), static job => job.deliver(job.handler, job.pointer));
    }
}
