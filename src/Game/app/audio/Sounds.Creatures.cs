/*
 * Synthesizes animal voices and eating noises, each clip made from a length in seconds, a loudness
 * and a function that adds voices to a synth. Most calls start from a sawtooth and shape it with
 * bands, while the small, high ones are plain sines. Voices overlap unless At moves them, so the
 * start times and lengths must fit within the clip's length.
 */
namespace Morlo;

// A call is a buzzing throat heard through the bands of a mouth, which glide as it opens and closes.
public static partial class Sounds
{
    public static readonly SoundClip Squeak = new(0.28f, Soft, synth =>
    {
        // Ends at 0.09 seconds and the second cry starts at 0.13, a short gap that keeps the two
        // apart.
        synth.Sine(1700, 2500, 2200).Overtone(2, 0.15f).For(0.09f).Fade(0.01f, 0.03f);
        synth.Sine(1800, 2800, 2100).Overtone(2, 0.15f).At(0.13f).Fade(0.01f, 0.06f);
    });

    public static readonly SoundClip Tweet = new(0.4f, Faint, synth =>
    {
        // The chirps start at 0, 0.12 and 0.24 seconds and last 0.08 each, so the last ends at
        // 0.32, inside the clip.
        for (var chirp = 0; chirp < 3; chirp++)
            synth.Sine(2300, 3500, 2700).At(chirp * 0.12f).For(0.08f).Fade(0.015f, 0.03f);
    });

    public static readonly SoundClip Quack = new(0.45f, Clear, synth =>
    {
        Call(0, 260);
        Call(0.23f, 240);

        // The pitch rises slightly and then drops: 260 goes to about 281 and down to 208. The
        // second call starts lower, so the pair falls.
        void Call(float time, float pitch) => synth.Saw(pitch, pitch * 1.08f, pitch * 0.8f).At(time).For(0.18f).Rough(0.04f)
            .Band(5, 700, 1150, 950).Band(6, 1500, 1900, 1600).Band(7, 2700).LowPass(4500).Fade(0.015f, 0.06f);
    });

    public static readonly SoundClip Woof = new(0.5f, Loud, synth =>
    {
        // Each bark lasts 0.18 seconds, which leaves 0.08 of silence before the second.
        foreach (var time in new[] { 0, 0.26f })
        {
            synth.Saw(190, 340, 250, 150).At(time).For(0.18f).Rough(0.09f)
                .Band(3, 380, 720, 350).Band(4, 850, 1250, 750).LowPass(2500).Fade(0.015f, 0.1f);
            // Breath under the throat, with the same start and length so that the two are heard as
            // one bark.
            synth.Noise().At(time).For(0.18f).Band(1.5f, 900, 500).LowPass(2000).Fade(0.015f, 0.14f).Gain(0.7f);
        }
    });

    public static readonly SoundClip Meow = new(0.75f, Clear, synth =>
        synth.Saw(520, 720, 760, 660, 470).Vibrato(7, 0.01f).Rough(0.006f)
            .Band(3, 500, 1000, 1250, 850, 550).Band(5, 2600, 2300, 1700, 1200, 950).LowPass(4000).Fade(0.08f, 0.25f));

    public static readonly SoundClip Oink = new(0.48f, Clear, synth =>
    {
        foreach (var time in new[] { 0, 0.24f })
        {
            // The fast tremolo chops the tone into a grunt, and the upper band climbs from 850 to
            // 2100 to open it at the end.
            synth.Saw(105, 175, 215).At(time).For(0.18f).Rough(0.12f).Tremolo(42, 0.6f)
                .Band(4, 480, 520, 340).Band(6, 850, 1300, 2100).LowPass(3200).Fade(0.02f, 0.05f);
        }
    });

    public static readonly SoundClip Moo = new(1.1f, Clear, synth =>
        synth.Saw(105, 135, 142, 135, 100).Rough(0.015f)
            .Band(3, 220, 380, 480, 330).Band(5, 500, 750, 880, 650).LowPass(500, 1800, 900).Fade(0.15f, 0.3f));

    public static readonly SoundClip Roar = new(1.2f, Loud, synth =>
    {
        synth.Saw(80, 145, 125, 100, 62).Rough(0.2f).Tremolo(29, 0.55f)
            .Band(2, 350, 700, 600, 300).Band(3, 800, 1200, 700).LowPass(2400).Fade(0.1f, 0.6f);
        // The tremolo has the same rate as the voice's, so breath and throat flutter together.
        synth.Noise().Band(1.2f, 400, 900, 350).LowPass(2200).Tremolo(29, 0.6f).Fade(0.12f, 0.7f).Gain(1.2f);
    });

    public static readonly SoundClip Snore = new(1.8f, Soft, synth =>
    {
        // Breathing in: the rattle stops at 0.85 seconds, and the pause until 1 separates it from
        // the breath out.
        synth.Saw(32, 44, 40).For(0.85f).Rough(0.08f).Band(3, 280, 450).Band(4, 750, 1000).LowPass(1600).Fade(0.35f, 0.15f);
        synth.Noise().At(1).Band(2, 1500, 800).LowPass(2500).Fade(0.15f, 0.55f).Gain(0.25f);
        // A faint falling whistle that starts together with the outgoing breath.
        synth.Sine(1100, 650).At(1).Fade(0.2f, 0.5f).Gain(0.04f);
    });

    public static readonly SoundClip Munch = new(0.65f, Soft, synth =>
    {
        for (var bite = 0; bite < 3; bite++)
        {
            synth.Sine(210, 120).At(bite * 0.2f).For(0.1f).Decay(0.03f).Gain(0.3f);
            // Six snaps about 0.014 seconds apart make one crunch. Random pitch and timing keep
            // the three bites from sounding alike.
            for (var crumb = 0; crumb < 6; crumb++)
                synth.Snap(synth.Between(900, 2800)).At(bite * 0.2f + crumb * 0.014f + synth.Between(0, 0.01f));
        }
    });

    public static readonly SoundClip Gulp = new(0.3f, Clear, synth =>
    {
        // The pitch falls here and rises in the next voice, from 170 to 460, and that turn makes
        // the swallow.
        synth.Sine(380, 150).Overtone(2, 0.3f).For(0.1f).Fade(0.01f, 0.04f).Gain(0.7f);
        synth.Sine(170, 460).Overtone(2, 0.3f).At(0.12f).For(0.12f).Fade(0.01f, 0.08f);
    });
}
