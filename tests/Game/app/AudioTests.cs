/*
 * Runs the AudioManager on a Bench and measures the samples of the sounds and the music. The Bench
 * builds the manager for the scene "First" alone, and the constructor lets a second pass so that
 * it is up before a test starts. Pool and Counts then look into its lists of idle and playing
 * sources.
 */
using AudioNS;
using Morlo;
using Quovanel.Tests.Engine;

namespace Quovanel.Tests.Game;

public sealed class AudioTests : IDisposable
{
    static readonly SoundClip OneSecond = new(1, 0.1f, synth => synth.Sine(440));

    readonly Bench bench = new((scene, root) =>
    {
        if (scene == "First")
            AudioManager.Build(root);
    });

    public AudioTests() => bench.Pass(1);

    static AudioSourcePlayer Pool => AudioManager.Instance.m_audioSourcePlayer;

    static (int Idle, int Playing) Counts => (Pool.m_idleList.Count, Pool.m_playingList.Count);

    public void Dispose() => bench.Dispose();

    [Fact]
    public void The_pool_grows_past_thirty_and_takes_sources_back_in_the_frame_they_end()
    {
        Assert.Equal((30, 0), Counts);
        for (var i = 0; i < 31; i++)
            OneSecond.Play();

        // The clip lasts 60 frames: after 59 all 31 sources still play, and the next frame has to
        // return them, the added one included.
        bench.Step(59);
        Assert.Equal((0, 31), Counts);
        bench.Step();
        Assert.Equal((31, 0), Counts);
    }

    /// <summary>
    /// At 0.3 of the one-second clip the second Play is refused; at 0.8 it is accepted while the
    /// first still sounds, hence two.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(0.8f, 2)]
    public void A_clip_player_waits_for_most_of_its_clip(float pause, int playing)
    {
        var player = bench.Root.Child().Add(new AudioClipPlayer { m_clip = OneSecond });
        player.Play();
        bench.Pass(pause);
        player.Play();
        Assert.Equal(playing, Counts.Playing);
    }

    [Fact]
    public void Music_and_button_clicks_outlive_the_boot_scene()
    {
        // The Bench builds no manager for "Second", so the one used below has to be the one from
        // the first scene.
        Scenes.Load("Second");
        bench.Step(2);
        var button = bench.Root.Child();
        button.Size = Vector2.One;
        button.Add<TouchArea>();
        button.Add<Button>();
        button.Add<ButtonClickSound>();
        bench.Step();
        Assert.False(AudioManager.Instance.m_buttonAudioSource.IsPlaying);

        bench.Tap(0, 0);
        Assert.True(AudioManager.Instance.m_buttonAudioSource.IsPlaying);
        Assert.True(AudioManager.Instance.m_musicAudioSource.IsPlaying);
    }

    [Fact]
    public void Every_effect_is_audible_and_starts_and_ends_in_silence() => Assert.All(typeof(Sounds).GetFields(), field =>
    {
        var samples = ((SoundClip)field.GetValue(null)!).Samples.ToArray();
        Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.81f);
        Assert.InRange(samples.Average(), -0.005f, 0.005f);
        Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.001f);
    });

    [Fact]
    public void The_music_is_long_and_has_no_gap_or_click_even_at_its_seam()
    {
        // The first two samples are repeated after the last, so that bends across the seam are
        // measured like those within. A straight 0.1, 0.2, 0.3 bends by 0, but 0.1, 0.1, 0.2 bends
        // by 0.1.
        float[] round = [.. Music.Loop.Samples, .. Music.Loop.Samples[..2]];

        // A click is a sudden bend in the wave.
        float BendAt(int i) => Math.Abs(round[i] - 2 * round[i + 1] + round[i + 2]);

        Assert.True(Music.Loop.Seconds >= 60);
        Assert.InRange(Enumerable.Range(0, round.Length - 2).Max(BendAt), 0, 0.01f);
        // This index takes the last two samples of the loop and its first one.
        Assert.InRange(BendAt(round.Length - 4), 0, 0.0005f);
        Assert.All(round[..^2].Chunk(Mixer.SampleRate / 4), moment => Assert.InRange(moment.Max(), 0.01f, 0.3f));
    }
}
