namespace Morlo.NoggleNS.FindWerewolfNS;

/// <summary>Its hands are drawn pointing to the right.</summary>
public sealed class FindWerewolf_Clock : FindWerewolf_TimeView
{
    public required Node m_hourTransform, m_minuteTransform;

    protected override void Display(FindWerewolf_Time time)
    {
        m_hourTransform.Angle = 90 - 360 * time.m_time / 12;
        m_minuteTransform.Angle = 90 - 360 * time.GetMinuts() / 60f;
    }
}
