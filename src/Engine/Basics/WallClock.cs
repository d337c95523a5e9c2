namespace Quovanel.Engine;

/// <summary>The date and the time of day: the machine's, unless one was set, which then runs on with the frames.</summary>
public static class WallClock
{
    static DateTime? atLaunch;

    public static DateTime Now
    {
        get => atLaunch?.AddSeconds(Clock.ExactRealTime) ?? DateTime.Now;
        set => atLaunch = DateTime.SpecifyKind(value, DateTimeKind.Local).AddSeconds(-Clock.ExactRealTime);
    }
}
