namespace Morlo;

/// <summary>The timbres that the effects and the music share.</summary>
public static class Instruments
{
    /// <summary>A small bright metal bar.</summary>
    public static Voice Bell(this Synth synth, float pitch) =>
        synth.Sine(pitch).Overtone(2, 0.3f).Overtone(3, 0.1f).Overtone(4.2f, 0.07f).Decay(0.2f);

    /// <summary>A wooden bar under a soft mallet.</summary>
    public static Voice Mallet(this Synth synth, float pitch) =>
        synth.Sine(pitch).Overtone(2, 0.12f).Overtone(4, 0.08f).Fade(0.004f, 0.05f).Decay(0.16f);

    public static Voice Coin(this Synth synth, float pitch) =>
        synth.Sine(pitch).Overtone(1.51f, 0.5f).Overtone(2.32f, 0.25f).Decay(0.06f);

    public static Voice Bubble(this Synth synth, float pitch) => synth.Sine(pitch, pitch * 1.9f).For(0.06f).Decay(0.02f);

    /// <summary>A dry knock or snap around the frequency.</summary>
    public static Voice Snap(this Synth synth, float frequency) =>
        synth.Noise().Band(2.5f, frequency).LowPass(7000).Fade(0.0005f, 0.005f).Decay(0.008f);

    /// <summary>Something heavy and soft landing.</summary>
    public static Voice Thump(this Synth synth, float pitch) =>
        synth.Sine(pitch, pitch * 0.45f, pitch * 0.35f).Overtone(2.1f, 0.4f).For(0.25f).Decay(0.06f);

    /// <summary>Plays notes such as "C5 E5 G5" one after another.</summary>
    public static void Run(this Synth synth, string notes, float every, Func<Synth, float, Voice> instrument)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            instrument(synth, Synth.Note(note)).At(index * every);
    }

    /// <summary>Strews voices over the first seconds of a clip, each fainter than the one before.</summary>
    public static void Scatter(this Synth synth, int count, float seconds, Func<Voice> voice)
    {
        for (var i = 0; i < count; i++)
            voice().At(seconds * (i + synth.Between(0, 0.8f)) / count).Gain(1 - 0.7f * i / count);
    }
}
