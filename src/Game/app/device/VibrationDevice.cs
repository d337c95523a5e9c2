namespace Morlo;

/// <summary>Haptics, while the vibration switch is on and never two impacts in quick succession.</summary>
public static class VibrationDevice
{
    const float k_minInterval = 0.25f;

    static float s_lastTimePlay;

    public static void Haptic() => Play(Impact.Light);

    public static void Haptic_Heavy() => Play(Impact.Heavy);

    public static void Haptic_Long() => Haptic_Heavy();

    static void Play(Impact impact)
    {
        if (!GameSettings.s_isVibrationOn || Clock.RealTime - s_lastTimePlay <= k_minInterval)
            return;
        s_lastTimePlay = Clock.RealTime;
        Device.Current.Vibrate(impact);
    }
}
