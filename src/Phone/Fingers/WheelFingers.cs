namespace Quovanel.Phone;

/// <summary>The two fingers of the wheel: they land at the first notch, glide, and lift after the last.</summary>
sealed class WheelFingers(Glass glass)
{
    const float LandingReach = 130;
    const float LeastReach = 1;
    const float MostReach = 900;

    /// <summary>The share of the remaining way that the fingers cover in a frame.</summary>
    const float Glide = 0.3f;

    /// <summary>In degrees a frame: a jump of over half a turn would read as a twist the other way.</summary>
    const float MostTwist = 12;

    const int FramesToLift = 21;

    /// <summary>With the pointer this far from where the fingers landed, the player means something else.</summary>
    const float Stray = 90;

    Finger? first, second;
    FingerPair now, goal;
    Vector2 landedAt;
    int idleFrames;
    bool hasJustLanded;

    public bool IsDown => first is { IsDown: true };

    public void Spread(Vector2 pixel, float notches)
    {
        Land(pixel);
        float reach = goal.Reach * MathF.Pow(VirtualPhone.SpreadPerNotch, notches);
        goal = goal with { Reach = Math.Clamp(reach, LeastReach, MostReach) };
    }

    public void Twist(Vector2 pixel, float notches)
    {
        Land(pixel);
        goal = goal with { Angle = goal.Angle + VirtualPhone.DegreesPerNotch * notches };
    }

    /// <summary>As a cancellation: rolling the wheel over a button must not press it.</summary>
    public void Lift()
    {
        first?.Cancel();
        second?.Cancel();
    }

    public void Step()
    {
        if (!IsDown)
            return;

        if (hasJustLanded)
            hasJustLanded = false;
        else if (++idleFrames > FramesToLift && now == goal)
            Lift();
        else
            GlideOn();
    }

    void GlideOn()
    {
        float twist = goal.Angle - now.Angle, spread = goal.Reach / now.Reach;
        float turn = Math.Clamp(twist * Glide, -MostTwist, MostTwist);
        now = MathF.Abs(twist) < 0.1f && MathF.Abs(spread - 1) < 0.004f
            ? goal
            : new FingerPair(now.Center, now.Reach * MathF.Pow(spread, Glide), now.Angle + turn);
        first?.MoveTo(now.First);
        second?.MoveTo(now.Second);
    }

    void Land(Vector2 pixel)
    {
        idleFrames = 0;
        if (IsDown && Vector2.Distance(pixel, landedAt) <= Stray)
            return;

        Lift();
        now = goal = FingerPair.Fit(glass, pixel, LandingReach);
        (first, second) = (glass.Land(now.First, isMarked: true), glass.Land(now.Second, isMarked: true));
        (landedAt, hasJustLanded) = (pixel, true);
    }
}
