namespace Quovanel.Engine;

/// <summary>Adds up everything that is sounding. Main thread only.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    public const string SfxVolume = "SfxVolume", MusicVolume = "MusicVolume";

    /// <summary>At this many decibels and below, a group is silent.</summary>
    public const float Silent = -80;

    // The limiter leaves the mix alone up to the knee, and lets go again in about a tenth of a second.
    const float Knee = 0.8f, Ceiling = 0.98f, Recovery = 1 - 10f / SampleRate;

    /// <summary>Seconds after its end at which a sound is dropped though nothing has played it, as without a device.</summary>
    const double Patience = 1;

    static readonly List<Playback> playbacks = [];
    static readonly Dictionary<SoundGroup, float> decibels = [];
    static float recentPeak;

    /// <param name="parameter">"SfxVolume" or "MusicVolume".</param>
    /// <param name="volume">In decibels: 0 is full.</param>
    public static void SetVolume(string parameter, float volume) => decibels[GroupOf(parameter)] = volume;

    public static float GetVolume(string parameter) => decibels.GetValueOrDefault(GroupOf(parameter));

    /// <summary>Fills the span with the next samples, all between -1 and 1.</summary>
    public static void Mix(Span<float> mono)
    {
        mono.Clear();
        for (var i = playbacks.Count - 1; i >= 0; i--)
        {
            if (!playbacks[i].AddTo(mono))
                playbacks.RemoveAt(i);
        }
        Limit(mono);
    }

    internal static void Add(Playback playback)
    {
        playbacks.RemoveAll(old => Clock.ExactRealTime > old.EndsAt + Patience);
        playbacks.Add(playback);
    }

    internal static float GainOf(SoundGroup group) =>
        decibels.GetValueOrDefault(group) is > Silent and var volume ? MathF.Pow(10, volume / 20) : 0;

    static void Limit(Span<float> mono)
    {
        foreach (ref var sample in mono)
        {
            recentPeak = Math.Max(Math.Abs(sample), Math.Max(recentPeak * Recovery, Knee));
            if (recentPeak > Knee)
                sample *= float.Lerp(Knee, Ceiling, MathF.Tanh((recentPeak - Knee) / (Ceiling - Knee))) / recentPeak;
        }
    }

    static SoundGroup GroupOf(string parameter) => parameter switch
    {
        SfxVolume => SoundGroup.Sfx,
        MusicVolume => SoundGroup.Music,
        _ => throw new ArgumentException($"The mixer has no parameter \"{parameter}\".", nameof(parameter)),
    };
}
