namespace Quovanel.Engine;

/// <summary>One sounding of a clip, as the mixer sees it.</summary>
sealed class Playback(SoundSource source, SoundClip clip)
{
    /// <summary>The most that the gain moves in one sample: a stop or a mute takes 10 ms, and so does not click.</summary>
    const float Slew = 100f / Mixer.SampleRate;

    readonly bool loops = source.Loop;
    int position;
    float gain;
    bool isStopped;

    /// <summary>On the real clock. The device runs a little behind it, and is let play the clip out.</summary>
    public double EndsAt { get; private set; } = source.Loop ? double.PositiveInfinity : Clock.ExactRealTime + clip.Seconds;

    public void Stop() => (isStopped, EndsAt) = (true, Clock.ExactRealTime);

    /// <summary>Answers whether there is more to hear.</summary>
    public bool AddTo(Span<float> mix)
    {
        var target = isStopped ? 0 : source.Volume * Mixer.GainOf(source.Group);
        if (!clip.IsReady)
            return !isStopped;
        if (clip.Failure is { } failure)
        {
            Log.Fault(failure);
            return false;
        }

        var samples = clip.Samples;
        if (position == 0)
            gain = target;
        for (var i = 0; i < mix.Length; i++)
        {
            if (position == samples.Length && loops)
                position = 0;
            if (position == samples.Length)
                return false;

            gain += Math.Clamp(target - gain, -Slew, Slew);
            mix[i] += gain * samples[position++];
        }
        return !isStopped || gain > 0;
    }
}
