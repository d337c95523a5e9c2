namespace Morlo.NoggleNS.FindWerewolfNS;

public sealed class FindWerewolf_Time : Component
{
    const float k_endHours = 82, k_hoursPerSecond = 3;

    /// <summary>The hour of the day, and the hours that have passed in all.</summary>
    public float m_time, m_totalTime;

    public int GetHour() => (int)m_time;

    public int GetMinuts() => (int)MathF.Round((m_time - GetHour()) * 60);

    public bool IsTimeEnd() => m_totalTime >= k_endHours;

    /// <summary>Only midday and the evening are seen to pass; the hours between them go by in one step.</summary>
    public void UpdateTime(float dt)
    {
        if (IsTimeEnd())
            return;
        var step = m_time switch
        {
            < 9 => 9.1f - m_time,
            >= 14 and < 19 => 19.1f - m_time,
            _ => dt * k_hoursPerSecond,
        };
        m_time = (m_time + step) % 24;
        m_totalTime += step;
    }
}
