namespace Morlo;

/// <summary>Tells for how long the phone has been neither shaken nor dropped.</summary>
public sealed class DeviceIdleTracker : Component
{
    /// <summary>Real seconds.</summary>
    public float m_idleTime;

    public void Reset() => m_idleTime = 0;

    protected override void OnFrame() =>
        m_idleTime = Input.Acceleration.Length() is > 0.5f and < 2 ? m_idleTime + Clock.RealDelta : 0;
}
