namespace Quovanel.Engine;

/// <summary>Stepped time. Real time advances a sixtieth of a second each frame; game time is that, scaled.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const float RealDelta = 1f / FramesPerSecond;
    public const float PhysicsDelta = 0.02f;

    /// <summary>Absorbs rounding when seconds are compared, so that half a second is exactly thirty frames.</summary>
    internal const double Slack = 1e-4;

    public static int Frame { get; private set; }

    /// <summary>How fast game time runs; a change counts from the next frame.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds that this frame lasts.</summary>
    public static float Delta { get; private set; }

    public static float Time => (float)ExactTime;

    public static float RealTime => (float)ExactRealTime;

    internal static double ExactTime { get; private set; }

    internal static double ExactRealTime => (double)Frame / FramesPerSecond;

    internal static void Advance()
    {
        Frame++;
        Delta = RealDelta * Scale;
        ExactTime += (double)Scale / FramesPerSecond;
    }
}
