/*
 * Synthesizes impacts, machines, liquids and air from layered voices, largely using the shared
 * timbres of Instruments. A typical clip sets a body, such as a thump or filtered noise, and
 * strews small snaps, coins or bubbles over it with Scatter. Scatter calls its function once for
 * each voice, so the random pitch inside is drawn anew every time.
 */
namespace Morlo;

// Objects, machines and the elements.
public static partial class Sounds
{
    public static readonly SoundClip Thud = new(0.3f, Loud, synth =>
    {
        // Thump lets the pitch sink to 0.45 and then 0.35 of its start, here from 190 to about 86
        // and 67.
        synth.Thump(190);
        synth.Noise().LowPass(700).Decay(0.025f).Gain(1.5f);
    });

    public static readonly SoundClip Knock = new(0.35f, Clear, synth =>
    {
        foreach (var time in new[] { 0, 0.17f })
        {
            // The overtone at 2.3 is no whole multiple, which makes the tone woody rather than
            // musical.
            synth.Sine(240, 200).Overtone(2.3f, 0.6f).At(time).Decay(0.022f);
            synth.Snap(900).At(time).Gain(2);
        }
    });

    public static readonly SoundClip Crack = new(0.25f, Soft, synth =>
    {
        // Six snaps share 0.13 seconds, and the last plays at 1 - 0.7 * 5 / 6, about 0.42 of the
        // first one's gain.
        synth.Scatter(6, 0.13f, () => synth.Snap(synth.Between(1300, 3600)));
        synth.Sine(420, 250).Decay(0.012f).Gain(0.2f);
    });

    public static readonly SoundClip Crash = new(1, Loud, synth =>
    {
        synth.Thump(150);
        synth.Noise().LowPass(5000, 700).Decay(0.16f).Gain(1.2f);
        // Bright fragments that go on falling after the thump and the noise have died down.
        synth.Scatter(9, 0.55f, () => synth.Coin(synth.Between(700, 2600)).Gain(0.2f));
    });

    public static readonly SoundClip Boom = new(1.2f, Loud, synth =>
    {
        synth.Thump(130).Gain(0.6f);
        // The filter closes from 1600 to 120, so the blast opens with a crack and ends as a
        // rumble.
        synth.Noise().LowPass(1600, 300, 120).Decay(0.28f).Gain(2);
    });

    public static readonly SoundClip Switch = new(0.12f, Soft, synth =>
    {
        synth.Snap(2600).Gain(0.6f);
        // The second, lower click comes 0.045 seconds after the first, like a lever that moves and
        // then catches.
        synth.Snap(1500).At(0.045f);
        synth.Sine(520).At(0.045f).Decay(0.01f).Gain(0.3f);
    });

    /// <summary>An alarm clock or a telephone: a hammer between two bells.</summary>
    public static readonly SoundClip Ring = new(1.2f, Soft, synth =>
    {
        // Strikes alternate between the two pitches. The last starts at 17 * 0.045 = 0.765
        // seconds, which leaves over 0.4 for the bells to die away.
        for (var strike = 0; strike < 18; strike++)
            synth.Coin(strike % 2 == 0 ? 1320 : 1570).At(strike * 0.045f).Decay(0.08f);
    });

    /// <summary>
    /// A pitch this low is heard as separate pulses, and the narrow bands make them ring like
    /// strained wood.
    /// </summary>
    public static readonly SoundClip Creak = new(0.7f, Soft, synth =>
        synth.Saw(38, 70, 60, 115, 90).Rough(0.1f).Band(12, 620, 800).Band(14, 1350, 1650).LowPass(3000).Fade(0.06f, 0.15f));

    public static readonly SoundClip Engine = new(1.4f, Clear, synth =>
    {
        synth.Saw(48, 60, 105, 125, 95).Overtone(1.5f, 0.4f).Rough(0.05f).Tremolo(23, 0.5f)
            .LowPass(450, 1100, 650).Fade(0.08f, 0.45f);
        // Shares the tremolo rate and the fades of the tone above, so the exhaust noise throbs
        // with the motor.
        synth.Noise().Band(1, 300, 600, 350).LowPass(1500).Tremolo(23, 0.9f).Fade(0.08f, 0.45f);
    });

    public static readonly SoundClip Horn = new(0.5f, Soft, synth =>
    {
        // The overtone at 1.26 adds a second note near 494, about a major third above 392, as in a
        // two-tone horn.
        synth.Saw(392).Overtone(1.26f, 0.9f).For(0.13f).Fade(0.01f, 0.03f).LowPass(1900);
        synth.Saw(392).Overtone(1.26f, 0.9f).At(0.19f).Fade(0.01f, 0.08f).LowPass(1900);
    });

    public static readonly SoundClip Zap = new(0.35f, Soft, synth =>
    {
        synth.Saw(1800, 400, 140).Rough(0.2f).Tremolo(55, 0.7f).LowPass(4500).Decay(0.12f);
        synth.Scatter(5, 0.2f, () => synth.Snap(synth.Between(2500, 5000)));
    });

    public static readonly SoundClip Splash = new(0.8f, Clear, synth =>
    {
        synth.Sine(160, 420).For(0.1f).Decay(0.04f).Gain(0.5f);
        synth.Noise().Band(0.8f, 900, 2600, 1500).LowPass(5500).Fade(0.025f, 0.1f).Decay(0.16f).Gain(1.6f);
        // Droplets fall back over 0.6 seconds, which ends before the clip does and lets the last
        // ones sound.
        synth.Scatter(9, 0.6f, () => synth.Bubble(synth.Between(500, 1300)).Gain(0.25f));
    });

    public static readonly SoundClip Drip = new(0.25f, Soft, synth => synth.Reverb(0.15f).Bubble(800));

    public static readonly SoundClip Pour = new(1.3f, Soft, synth =>
    {
        synth.Noise().Band(2, 800, 1500).LowPass(3500).Tremolo(11, 0.4f).Fade(0.12f, 0.35f);
        // Thirty bubbles in 1.15 seconds come about every 0.04, close enough to blend into a
        // stream.
        synth.Scatter(30, 1.15f, () => synth.Bubble(synth.Between(350, 900)).Gain(0.4f));
    });

    public static readonly SoundClip Fizz = new(1, Faint, synth =>
    {
        synth.Noise().Band(1.5f, 4200, 5500).LowPass(7000).Fade(0.03f, 0.7f);
        // Higher and denser than a crack, so the snaps are heard as bursting bubbles over the
        // hiss.
        synth.Scatter(24, 0.85f, () => synth.Snap(synth.Between(2500, 6000)).Gain(1.5f));
    });

    public static readonly SoundClip Blow = new(0.7f, Soft, synth =>
        synth.Noise().Band(1.2f, 650, 900, 450).LowPass(2200).Fade(0.08f, 0.5f));
}
