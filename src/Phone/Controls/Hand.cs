namespace Quovanel.Phone;

/// <summary>Turns the mouse and a real touch screen into fingers on the glass and clicks on the side panel.</summary>
sealed class Hand(Runtime runtime, Glass glass, WindowLayout layout, Keyboard keyboard, Body body)
{
    /// <summary>How near to a finger's dot a click must be to take hold of it, in screen pixels.</summary>
    const float DotReach = 60;

    const float SideBySideReach = 60;

    readonly Dictionary<MouseButton, Grip> buttons = [];
    readonly Dictionary<long, Grip> touches = [];
    readonly WheelFingers wheel = new(glass);
    Vector2 mouse;

    public void MouseMove(Vector2 point)
    {
        mouse = point;
        foreach (var grip in buttons.Values)
            grip.MoveTo(point);
    }

    public void MouseDown(MouseButton button)
    {
        MouseUp(button);
        wheel.Lift();
        if (Press(mouse) is not { } pixel)
            return;

        if (button == MouseButton.Right || keyboard.IsHeld(DeskKey.Ctrl))
            buttons[button] = glass.RestingNear(pixel, DotReach) is { } resting
                ? new Grip(layout, mouse, Grip.Ending.LiftUnlessMoved, resting)
                : new Grip(layout, mouse, Grip.Ending.Rest, glass.Land(pixel, isMarked: true));
        else if (keyboard.IsHeld(DeskKey.Shift) && !glass.IsCovered(pixel))
            buttons[button] = SideBySide(FingerPair.Fit(glass, pixel, SideBySideReach));
        else
            buttons[button] = new Grip(layout, mouse, Grip.Ending.Lift, glass.Land(pixel));
    }

    public void MouseUp(MouseButton button)
    {
        if (buttons.Remove(button, out var grip))
            grip.LetGo();
    }

    public void Wheel(float notches)
    {
        if (layout.GlassAt(mouse) is not { } pixel || glass.IsCovered(pixel))
            return;

        if (keyboard.IsHeld(DeskKey.Shift))
            wheel.Twist(pixel, notches);
        else if (wheel.IsDown || !runtime.Scroll(pixel, notches))
            wheel.Spread(pixel, notches);
    }

    public void TouchDown(long id, Vector2 point)
    {
        TouchUp(id);
        if (Press(point) is { } pixel)
            touches[id] = new Grip(layout, point, Grip.Ending.Lift, glass.Land(pixel));
    }

    public void TouchMove(long id, Vector2 point) => touches.GetValueOrDefault(id)?.MoveTo(point);

    public void TouchUp(long id)
    {
        if (touches.Remove(id, out var grip))
            grip.LetGo();
    }

    public void TouchCancel(long id)
    {
        if (touches.Remove(id, out var grip))
            grip.Cancel();
    }

    public void Step() => wheel.Step();

    /// <summary>Works the side panel if the press is on it; otherwise the pixel of the glass that it is on, if any.</summary>
    Vector2? Press(Vector2 point)
    {
        if (SidePanel.KeyAt(layout.ToPanel(point)) is { } key)
            body.Operate(key);
        return layout.GlassAt(point);
    }

    Grip SideBySide(FingerPair pair) =>
        new(layout, mouse, Grip.Ending.Lift, glass.Land(pair.First, isMarked: true), glass.Land(pair.Second, isMarked: true));
}
