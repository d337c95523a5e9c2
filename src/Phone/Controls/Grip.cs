namespace Quovanel.Phone;

/// <summary>
/// Fingers that follow a held button. They follow its movement rather than its place, so that they keep
/// their spot on the glass when the phone turns under them.
/// </summary>
sealed class Grip
{
    /// <summary>A click may wander this far, in screen pixels, and still be a click.</summary>
    const float Wobble = 16;

    /// <summary>A fingertip can hang this far over the edge: enough to push a thing by its middle off the screen.</summary>
    const float Overhang = 48;

    readonly WindowLayout layout;
    readonly Ending ending;
    readonly (Finger Finger, Vector2 Start)[] fingers;
    Vector2 point;
    Vector2 travel;
    bool hasMoved;

    public Grip(WindowLayout layout, Vector2 point, Ending ending, params Finger[] fingers)
    {
        (this.layout, this.point, this.ending) = (layout, point, ending);
        this.fingers = [.. fingers.Select(finger => (finger, finger.Position))];
    }

    public enum Ending
    {
        Lift,
        Rest,
        LiftUnlessMoved,
    }

    public void MoveTo(Vector2 next)
    {
        travel += layout.ToScreen(next) - layout.ToScreen(point);
        point = next;
        hasMoved |= travel.Length() > Wobble;
        if (ending == Ending.LiftUnlessMoved && !hasMoved)
            return;

        // A finger that stays down must stay where its dot can be clicked.
        var reach = layout.Glass.Grown(ending == Ending.Lift ? Overhang : 0);
        foreach (var (finger, start) in fingers)
            finger.MoveTo(reach.Clamp(start + travel));
    }

    public void Cancel()
    {
        foreach (var (finger, _) in fingers)
            finger.Cancel();
    }

    public void LetGo()
    {
        foreach (var (finger, _) in fingers)
        {
            if (ending == Ending.Lift || (ending == Ending.LiftUnlessMoved && !hasMoved))
                finger.Lift();
            else
                finger.Rest();
        }
    }
}
