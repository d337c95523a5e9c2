namespace Quovanel.Engine;

/// <summary>A mono sound, synthesised when it is first needed.</summary>
public sealed class SoundClip
{
    readonly Task<float[]> synthesis;

    /// <param name="loudness">The root mean square of its loudest moment: 0.05 is faint, 0.25 is loud.</param>
    /// <param name="compose">Runs on a background thread, so it may touch nothing but the synthesiser.</param>
    public SoundClip(float seconds, float loudness, Action<Synth> compose)
    {
        Seconds = seconds;
        synthesis = new Task<float[]>(() => Synth.Render(seconds, loudness, compose), TaskCreationOptions.LongRunning);
    }

    public float Seconds { get; }

    /// <summary>At <see cref="Mixer.SampleRate"/>. Waits for the synthesis.</summary>
    public ReadOnlySpan<float> Samples => Begin().Result;

    /// <summary>Starts the synthesis if need be, and never waits for it.</summary>
    internal bool IsReady => Begin().IsCompleted;

    /// <summary>What its composer threw, if it did.</summary>
    internal Exception? Failure => synthesis.Exception?.InnerException;

    Task<float[]> Begin()
    {
        if (synthesis.Status == TaskStatus.Created)
            synthesis.Start(TaskScheduler.Default);
        return synthesis;
    }
}
