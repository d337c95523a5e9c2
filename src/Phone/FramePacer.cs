namespace Quovanel.Phone;

/// <summary>Says when to step a phone so that it runs sixty frames a second, whatever the monitor does.</summary>
public sealed class FramePacer
{
    /// <summary>Slow painting is made up for by this many frames at a time. What a longer stall took is dropped.</summary>
    const int MostFramesAtOnce = 4;

    static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / VirtualPhone.FramesPerSecond);

    TimeSpan next;

    public int TakeFramesDue(TimeSpan now)
    {
        if (now < next)
            return 0;

        long due = (now - next).Ticks / Frame.Ticks + 1;
        next += due * Frame;
        return (int)Math.Min(due, MostFramesAtOnce);
    }

    public TimeSpan TimeToNextFrame(TimeSpan now) => next > now ? next - now : TimeSpan.Zero;
}
