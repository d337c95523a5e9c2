// In the game's root namespace this name would hide the engine's clock from every file.
namespace Morlo.DecorNS;

/// <summary>A clock face whose hands race backwards. With no offset, a hand is drawn pointing right.</summary>
public sealed class Clock : Component
{
    const float k_pace = -3000;

    public Node? m_secondTransform, m_minuteTransform, m_hourTransform;

    /// <summary>Degrees clockwise.</summary>
    public float m_secondRotationOffset, m_minuteRotationOffset, m_hourRotationOffset;

    DateTime m_dateTime;

    public void SetTime(DateTime time) => m_dateTime = time;

    public void UpdateRotation()
    {
        var (hour, minute, second) = (m_dateTime.Hour % 12, m_dateTime.Minute, m_dateTime.Second);
        Point(m_hourTransform, m_hourRotationOffset + 30 * (hour + minute / 60f));
        Point(m_minuteTransform, m_minuteRotationOffset + 6 * (minute + second / 60f));
        Point(m_secondTransform, m_secondRotationOffset + 6 * second);
    }

    protected override void OnEnable() => SetTime(WallClock.Now);

    protected override void OnFrame()
    {
        SetTime(m_dateTime.AddSeconds(k_pace * Quovanel.Engine.Clock.Delta));
        UpdateRotation();
    }

    static void Point(Node? hand, float degreesPastTwelve) => hand?.Angle = 360 - (degreesPastTwelve - 90);
}
