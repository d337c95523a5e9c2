namespace Quovanel.Engine;

/// <summary>Plays one clip at a time through the mixer.</summary>
public sealed class SoundSource : Component
{
    Playback? playback;

    public SoundClip? Clip { get; set; }

    public SoundGroup Group { get; set; }

    /// <summary>Counts from the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Goes by the real clock, so that the game behaves the same with and without a sound device.</summary>
    public bool IsPlaying => playback?.EndsAt > Clock.ExactRealTime + Clock.Slack;

    /// <summary>Plays the clip from its start. A source that is not running stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip == null || !IsRunning)
            return;

        playback = new Playback(this, Clip);
        Mixer.Add(playback);
    }

    public void Stop()
    {
        if (IsPlaying)
            playback!.Stop();
    }

    protected override void OnDisable() => Stop();
}
