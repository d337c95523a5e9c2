namespace Quovanel.Engine;

/// <summary>One tone or noise of a clip. It lasts to the clip's end unless told otherwise, and never clicks.</summary>
public sealed class Voice
{
    /// <summary>Pitch, loudness and filters are worked out afresh once in this many samples.</summary>
    const int Block = 16;

    /// <summary>After this many decay times a voice is too faint to hear.</summary>
    const float AudibleDecays = 8;

    readonly Wave wave;
    readonly Glide pitch;
    readonly float clipSeconds;
    readonly uint seed;
    readonly List<(float Ratio, float Gain)> partials = [(1, 1)];
    readonly List<(Glide Frequency, float Sharpness)> bands = [];
    float start, gain = 1, attack = 0.002f, release = 0.01f, decay = float.PositiveInfinity, roughness;
    float? length;
    (float Rate, float Depth) vibrato, tremolo;
    Glide? lowPass;

    internal Voice(Wave wave, float[] pitches, float clipSeconds, uint seed) =>
        (this.wave, pitch, this.clipSeconds, this.seed) = (wave, new Glide(pitches), clipSeconds, seed);

    public Voice At(float seconds) => Having(start = seconds);

    public Voice For(float seconds) => Having(length = seconds);

    public Voice Gain(float factor) => Having(gain *= factor);

    /// <summary>The seconds that it takes to swell at its start and to fade at its end.</summary>
    public Voice Fade(float swell, float fade) => Having((attack, release) = (swell, fade));

    /// <summary>Dies away like something struck, to about a third in the given time.</summary>
    public Voice Decay(float seconds) => Having(decay = seconds);

    /// <summary>The pitch wavers so many times a second, by a share of itself.</summary>
    public Voice Vibrato(float rate, float depth) => Having(vibrato = (rate, depth));

    /// <summary>The loudness dips so many times a second; to silence at a depth of 1.</summary>
    public Voice Tremolo(float rate, float depth) => Having(tremolo = (rate, depth));

    /// <summary>The pitch strays at random by a share of itself, like a throat or a hinge.</summary>
    public Voice Rough(float depth) => Having(roughness = depth);

    /// <summary>Takes away what lies above the frequency, or above a glide of them.</summary>
    public Voice LowPass(params float[] frequencies) => Having(lowPass = new Glide(frequencies));

    /// <summary>Keeps what lies around the frequency. Bands sound side by side: two or three make a vowel.</summary>
    /// <param name="sharpness">1 is broad; 10 rings.</param>
    public Voice Band(float sharpness, params float[] frequencies)
    {
        bands.Add((new Glide(frequencies), sharpness));
        return this;
    }

    /// <summary>Adds a copy at a multiple of the pitch. The higher it is, the sooner it decays.</summary>
    public Voice Overtone(float ratio, float share)
    {
        partials.Add((ratio, share));
        return this;
    }

    internal void AddTo(float[] clip, bool wraps)
    {
        foreach (var (ratio, share) in partials)
            AddPartial(clip, wraps, ratio, gain * share, decay / MathF.Sqrt(ratio));
    }

    Voice Having<T>(T _) => this;

    void AddPartial(float[] clip, bool wraps, float ratio, float level, float partialDecay)
    {
        var seconds = length ?? Math.Min(wraps ? clipSeconds : clipSeconds - start, decay * AudibleDecays);
        var first = Synth.SamplesIn(start);
        var count = Synth.SamplesIn(Math.Min(seconds, partialDecay * AudibleDecays));
        if (!wraps)
            count = Math.Min(count, clip.Length - first);

        var oscillator = new Oscillator(wave, seed);
        var hiss = new Hiss(~seed);
        var resonances = bands.Select(band => new Filter(band.Frequency, band.Sharpness)).ToArray();
        var muffle = lowPass is { } cutoff ? new Filter(cutoff, sharpness: 0.7f) : null;
        float stray = 0, loudness = 0;
        for (var done = 0; done < count; done += Block)
        {
            var size = Math.Min(Block, count - done);
            var time = (float)(done + size) / Mixer.SampleRate;
            var progress = time / seconds;
            stray = float.Lerp(stray, 4 * roughness * hiss.Next(), 0.1f);
            var waver = 1 + stray + vibrato.Depth * MathF.Sin(MathF.Tau * vibrato.Rate * time);
            var step = pitch.At(progress) * ratio * waver / Mixer.SampleRate;
            var rise = (level * Envelope(time, seconds) * MathF.Exp(-time / partialDecay) - loudness) / size;
            muffle?.Tune(progress);
            foreach (var resonance in resonances)
                resonance.Tune(progress);

            for (var i = 0; i < size; i++, loudness += rise)
                clip[(first + done + i) % clip.Length] += loudness * Shape(oscillator.Next(step), resonances, muffle);
        }
    }

    float Envelope(float time, float seconds) =>
        Ease(time / attack) * Ease((seconds - time) / release)
        * (1 - tremolo.Depth * (1 - MathF.Cos(MathF.Tau * tremolo.Rate * time)) / 2);

    static float Ease(float t) => t >= 1 ? 1 : t > 0 ? t * t * (3 - 2 * t) : 0;

    static float Shape(float sample, Filter[] resonances, Filter? muffle)
    {
        var shaped = resonances.Length == 0 ? sample : 0;
        foreach (var resonance in resonances)
            shaped += resonance.Pass(sample).Band;
        return muffle?.Pass(shaped).Low ?? shaped;
    }
}
