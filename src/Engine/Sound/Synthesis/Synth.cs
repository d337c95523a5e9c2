namespace Quovanel.Engine;

/// <summary>
/// Builds a clip out of voices: <c>synth.Sine(300, 900).For(0.1f).Decay(0.03f)</c>. Times are in seconds and pitches in
/// hertz. Where several pitches are given, the voice glides through them, evenly spaced over its length.
/// </summary>
public sealed class Synth
{
    const float HighestPeak = 0.8f, LoudnessWindow = 0.05f, EndFade = 0.02f;

    readonly List<Voice> voices = [];
    readonly float seconds;
    Hiss chance = new(1);
    float reverb;
    bool isSeamless;

    Synth(float seconds) => this.seconds = seconds;

    /// <summary>The pitch of a note such as "A4", "F#5" or "Bb3".</summary>
    public static float Note(string name)
    {
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitone = "C D EF G A B".IndexOf(name[0]) + accidental + 12 * (name[^1] - '4');
        return 440 * MathF.Pow(2, (semitone - 9) / 12f);
    }

    public Voice Sine(params float[] pitches) => Add(Wave.Sine, pitches);

    public Voice Saw(params float[] pitches) => Add(Wave.Saw, pitches);

    public Voice Square(params float[] pitches) => Add(Wave.Square, pitches);

    public Voice Noise() => Add(Wave.Noise, [1]);

    /// <summary>A number between the two that is the same on every run: for scattering bubbles, splinters and coins.</summary>
    public float Between(float low, float high) => float.Lerp(low, high, (chance.Next() + 1) / 2);

    /// <summary>Puts the whole clip in a small room; 0.2 is a hint of one.</summary>
    public Synth Reverb(float amount)
    {
        reverb = amount;
        return this;
    }

    /// <summary>Whatever rings past the end sounds at the start, so that the clip loops without a seam.</summary>
    public Synth Seamless()
    {
        isSeamless = true;
        return this;
    }

    internal static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * Mixer.SampleRate);

    internal static float[] Render(float seconds, float loudness, Action<Synth> compose)
    {
        var synth = new Synth(seconds);
        compose(synth);

        var samples = new float[SamplesIn(seconds)];
        foreach (var voice in synth.voices)
            voice.AddTo(samples, synth.isSeamless);
        if (synth.reverb > 0)
            Room.Apply(samples, synth.reverb, synth.isSeamless);
        if (!synth.isSeamless)
            FadeEnd(samples);
        Level(samples, loudness);
        return samples;
    }

    Voice Add(Wave wave, float[] pitches)
    {
        voices.Add(new Voice(wave, pitches, seconds, seed: (uint)voices.Count + 2));
        return voices[^1];
    }

    static void FadeEnd(float[] samples)
    {
        var count = Math.Min(SamplesIn(EndFade), samples.Length / 4);
        for (var i = 0; i < count; i++)
            samples[^(i + 1)] *= (float)i / count;
    }

    static void Level(float[] samples, float loudness)
    {
        var window = SamplesIn(LoudnessWindow);
        double peak = 0, energy = 0, mostEnergy = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            peak = Math.Max(peak, Math.Abs(samples[i]));
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            mostEnergy = Math.Max(mostEnergy, energy);
        }

        var gain = peak == 0 ? 0 : (float)Math.Min(loudness / Math.Sqrt(mostEnergy / window), HighestPeak / peak);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }
}
