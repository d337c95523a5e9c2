/*
 * Checks the mixer by pulling samples from it by hand, as a sound device would. Two clocks run
 * apart here: a source's IsPlaying follows the bench's frames, while the mixed sound moves on as
 * Mix asks for samples. Most expectations compare the mix with samples, the hum's own content,
 * read once in the constructor. Play puts a new source on a node of its own, so sounds can
 * overlap.
 */
namespace Quovanel.Tests.Engine;

public sealed class MixerTests : IDisposable
{
    readonly Bench bench = new();
    readonly SoundClip hum = new(0.5f, loudness: 0.2f, synth => synth.Sine(100));
    readonly float[] samples;

    public MixerTests()
    {
        bench.Step();
        // Reading the samples here has the hum made before a test mixes it; a clip that is still
        // being made is mixed as silence.
        samples = hum.Samples.ToArray();
    }

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_source_ends_by_the_real_clock_and_the_device_still_hears_it_out()
    {
        // With game time stopped, the real clock alone must end the half-second clip: still
        // playing after 29 frames, over at the 30th.
        Clock.Scale = 0;
        var source = Play();
        bench.Step(29);
        Assert.True(source.IsPlaying);
        bench.Step();
        Assert.False(source.IsPlaying);

        // No sample has been mixed so far, so the whole clip is still due, even from a node that
        // is switched off. The two zeros show that it ends there.
        source.Node.SetActive(false);
        Assert.Equal([.. samples, 0, 0], Mix(samples.Length + 2));
    }

    [Fact]
    public void A_loop_runs_on_until_it_is_disabled_and_then_fades_without_a_click()
    {
        var source = Play(loop: true);
        bench.Pass(3);
        // The first sample follows the last one without a gap.
        Assert.Equal([.. samples, .. samples[..1000]], Mix(samples.Length + 1000));

        source.Enabled = false;
        Assert.False(source.IsPlaying);
        var fade = Mix(1000);
        // The source counts as stopped at once, but the sound goes on from sample 1000, where the
        // last mix ended, instead of jumping to 0, and is silent within 500 samples.
        Assert.Equal(samples[1000], fade[0], 0.005f);
        Assert.All(fade[500..], sample => Assert.Equal(0, sample));
    }

    /// <summary>
    /// A drop of 20 decibels is a gain of 10^(-20/20) = 0.1. By the same sum -80 would leave
    /// 0.0001, more than the tolerance allows for this hum, so it has to mean full silence. The
    /// middle row changes the other group and must leave the sound as it was.
    /// </summary>
    [Theory]
    [InlineData(SoundGroup.Sfx, "SfxVolume", -80, 0)]
    [InlineData(SoundGroup.Sfx, "MusicVolume", -80, 1)]
    [InlineData(SoundGroup.Music, "MusicVolume", -20, 0.1f)]
    public void A_volume_acts_on_its_own_group(SoundGroup group, string parameter, float decibels, float gain)
    {
        Mixer.SetVolume(parameter, decibels);
        Play(group);
        Assert.Equal(samples.Max() * gain, Mix(samples.Length).Max(), 1e-6f);
    }

    [Fact]
    public void Thirty_sounds_at_once_are_turned_down_not_clipped()
    {
        for (var i = 0; i < 30; i++)
            Play();
        var mix = Mix(samples.Length)[5000..15000];

        Assert.InRange(mix.Max(Math.Abs), 0.9f, 0.99f);
        Assert.InRange(Math.Sqrt(mix.Average(sample => sample * sample)), 0.6, 0.75); // A sine's is 0.7, a clipped one's near 1.
    }

    [Fact]
    public void Mixing_does_not_wait_for_a_synthesis()
    {
        using var gate = new ManualResetEventSlim();
        var source = Play();
        // The synthesis is held until the gate opens. Had the mixer waited for it, the gate would
        // time out after 5 seconds and the mix below would hold a tone instead of zeros.
        source.Clip = new SoundClip(0.5f, 0.2f, synth => synth.Sine(gate.Wait(5000) ? 100 : 200));
        source.Play();
        Assert.All(Mix(1000), sample => Assert.Equal(0, sample));

        gate.Set();
        // The expected samples are read first, which waits for the synthesis, so the clip is ready
        // when Mix runs. It then plays from its beginning: the silent 1000 samples are not taken
        // off it.
        Assert.Equal(source.Clip.Samples.ToArray(), Mix(samples.Length));
    }

    [Fact]
    public void A_clip_that_cannot_be_made_is_one_fault_and_the_rest_plays_on()
    {
        var broken = new SoundClip(1, 0.2f, _ => throw new FormatException());
        // Reading the samples throws to the caller. The looping source then meets the same broken
        // clip, yet the bench must hold a single fault.
        Assert.ThrowsAny<Exception>(() => broken.Samples.Length);
        bench.Root.Child().Add(new SoundSource { Clip = broken, Loop = true }).Play();
        Play();

        Assert.Equal(samples, Mix(samples.Length));
        Assert.IsType<FormatException>(Assert.Single(bench.Faults));
        bench.Faults.Clear();
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb3", 233)]
    [InlineData("F#5", 740)]
    public void A_note_sounds_at_its_pitch(string note, int hertz)
    {
        var tone = new SoundClip(1, 0.2f, synth => synth.Sine(Synth.Note(note))).Samples.ToArray();
        // Counts the falls through zero, one for a full wave, so in a clip of one second the count
        // is the pitch in hertz. The margin of 1 covers rounding and a wave cut at either end.
        Assert.InRange(tone.Zip(tone[1..]).Count(pair => pair.First > 0 && pair.Second <= 0), hertz - 1, hertz + 1);
    }

    static float[] Mix(int count)
    {
        var mix = new float[count];
        // Mixes in two unequal parts, 333 and 667 samples of 1000, so that the tests also catch a
        // sound that breaks between two calls.
        Mixer.Mix(mix.AsSpan(0, count / 3));
        Mixer.Mix(mix.AsSpan(count / 3));
        return mix;
    }

    SoundSource Play(SoundGroup group = SoundGroup.Sfx, bool loop = false)
    {
        var source = bench.Root.Child().Add(new SoundSource { Clip = hum, Group = group, Loop = loop });
        source.Play();
        return source;
    }
}
