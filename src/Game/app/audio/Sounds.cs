/*
 * Describes short effects as recipes for a synthesizer: a clip takes its length in seconds, one of
 * the four loudness levels and a function that lays down the voices. Voices begin together unless
 * At or Run starts them later, so times are counted from the beginning of the clip. Play hands a
 * clip to the audio manager's shared player and returns the source that it sounds on.
 */
namespace Morlo;

/// <summary>Sound effects, played as in <c>Sounds.Pop.Play()</c>. Tunes are in C major, like the music.</summary>
[Lasting]
public static partial class Sounds
{
    const float Faint = 0.07f, Soft = 0.12f, Clear = 0.17f, Loud = 0.22f;

    public static readonly SoundClip Click = new(0.08f, Soft, synth =>
    {
        synth.Sine(880, 620).Overtone(2.4f, 0.2f).Decay(0.014f);
        synth.Snap(2200).Gain(0.4f);
    });

    public static readonly SoundClip Right = new(0.9f, Loud, synth =>
        synth.Reverb(0.15f).Run("G5 C6 E6", 0.075f, Instruments.Bell));

    public static readonly SoundClip Wrong = new(0.5f, Clear, synth =>
    {
        synth.Square(311, 300).For(0.14f).Fade(0.01f, 0.05f).LowPass(1100, 700);
        // Starts 0.02 after the first tone ends at 0.14, and stops at 0.48, just inside the clip's
        // 0.5.
        synth.Square(247, 240, 220).At(0.16f).For(0.32f).Fade(0.01f, 0.2f).LowPass(1000, 400);
    });

    public static readonly SoundClip Win = new(2, Loud, synth =>
    {
        synth.Reverb(0.2f).Run("C5 E5 G5 C6", 0.09f, Instruments.Mallet);
        // The run starts its notes at 0, 0.09, 0.18 and 0.27; these two keep to that grid at steps
        // 5 and 6, with no new note at step 4.
        synth.Mallet(Synth.Note("A5")).At(0.45f);
        synth.Mallet(Synth.Note("B5")).At(0.54f);
        // A strummed chord: index * 0.015 puts C4 at 0.66 and E6 at 0.735.
        foreach (var (index, note) in "C4 G4 E5 G5 C6 E6".Split(' ').Index())
            synth.Bell(Synth.Note(note)).At(0.66f + index * 0.015f).Decay(0.33f).Gain(0.45f);
    });

    public static readonly SoundClip Key = new(0.45f, Soft, synth =>
    {
        synth.Coin(Synth.Note("G6")).Gain(0.6f);
        synth.Coin(Synth.Note("C7")).At(0.06f).Decay(0.09f);
    });

    public static readonly SoundClip Tick = new(0.05f, Faint, synth =>
    {
        synth.Sine(1500).Decay(0.006f);
        synth.Snap(3000);
    });

    public static readonly SoundClip Pop = new(0.12f, Clear, synth =>
    {
        synth.Sine(320, 1100).For(0.07f).Decay(0.025f);
        synth.Snap(1400).Gain(0.5f);
    });

    public static readonly SoundClip Ding = new(1.3f, Clear, synth => synth.Bell(Synth.Note("E6")).Decay(0.3f));

    public static readonly SoundClip Sparkle = new(1, Soft, synth =>
        synth.Reverb(0.3f).Run("C6 G6 E6 A6 G6 D7 C7 E7", 0.05f, (s, pitch) => s.Bell(pitch).Decay(0.09f)));

    /// <summary>
    /// The pitch is drawn inside the callback; drawn once outside it, the ten coins would all ring
    /// alike.
    /// </summary>
    public static readonly SoundClip Coins = new(0.8f, Soft, synth =>
        synth.Scatter(10, 0.5f, () => synth.Coin(synth.Between(1900, 3100))));

    public static readonly SoundClip Whoosh = new(0.4f, Soft, synth =>
        synth.Noise().Band(1.8f, 350, 1700, 600).LowPass(3500).Fade(0.17f, 0.22f));

    public static readonly SoundClip Slide = new(0.2f, Faint, synth =>
        synth.Noise().Band(1.5f, 600, 1100).LowPass(2200).Fade(0.04f, 0.13f));

    public static readonly SoundClip Jump = new(0.22f, Soft, synth =>
        synth.Square(260, 480, 700).LowPass(1500).Fade(0.008f, 0.13f));

    public static readonly SoundClip Fall = new(0.7f, Soft, synth =>
        synth.Sine(1300, 850, 380).Vibrato(7, 0.012f).Fade(0.04f, 0.2f));

    public static readonly SoundClip Boing = new(0.6f, Clear, synth =>
        synth.Saw(130, 230, 260, 270).Vibrato(15, 0.13f).LowPass(1800, 500).Decay(0.17f));

    /// <summary>Through the shared pool, so that overlapping sounds never cut each other off.</summary>
    public static SoundSource Play(this SoundClip clip) => AudioNS.AudioManager.Instance.m_audioSourcePlayer.PlayClip(clip);
}
