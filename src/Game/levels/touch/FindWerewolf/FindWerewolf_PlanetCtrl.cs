namespace Morlo.NoggleNS.FindWerewolfNS;

/// <summary>Carries the sun and the moon across the sky.</summary>
public sealed class FindWerewolf_PlanetCtrl : FindWerewolf_TimeView
{
    public required Clip m_clip;

    /// <summary>The hours at which the clip starts and ends. It may run past midnight.</summary>
    public required Vector2 m_animationMapTime;

    protected override void Display(FindWerewolf_Time time)
    {
        var (start, end) = (m_animationMapTime.X, m_animationMapTime.Y);
        var wraps = start >= end;
        var hour = wraps && time.m_time <= end ? time.m_time + 24 : time.m_time;
        var span = end - start + (wraps ? 24 : 0);
        m_clip.Sample(Math.Clamp((hour - start) / span, 0, 1) * m_clip.Seconds);
    }
}
