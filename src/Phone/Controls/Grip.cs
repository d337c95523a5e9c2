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

    /// <summary>
    /// The pointer may be unable to leave the glass, so a dragged finger starts to slip this far inside the edge, and has its
    /// whole overhang after <see cref="Slope"/> pixels more: short of the last pixel of even a small window.
    /// </summary>
    const float Brink = 30, Slope = 24;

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
        foreach (var (finger, start) in fingers)
            finger.MoveTo(ending == Ending.Lift ? Slipped(start, start + travel) : layout.Glass.Clamp(start + travel));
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

    Vector2 Slipped(Vector2 start, Vector2 pixel) =>
        new(Slipped(start.X, pixel.X, layout.Glass.Width), Slipped(start.Y, pixel.Y, layout.Glass.Height));

    static float Slipped(float start, float place, float length)
    {
        if (place > length / 2)
            return length - Slipped(length - start, length - place, length);

        // A finger that landed by the edge may still wobble there.
        float share = Math.Clamp((MathF.Min(Brink, start - Wobble) - place) / Slope, 0, 1);
        return float.Lerp(MathF.Max(place, -Overhang), -Overhang, share * share);
    }
}
