using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quovanel.Desktop;

/// <summary>Keeps the sound device a little ahead of the game. Without a device the game runs silent.</summary>
sealed unsafe class Speaker : IDisposable
{
    /// <summary>Long enough to outlast a slow frame, short enough for a click to sound at once.</summary>
    const int SamplesAhead = Mixer.SampleRate * 70 / 1000;

    readonly float[] samples = new float[SamplesAhead];
    readonly SDL_AudioStream* stream;

    public Speaker()
    {
        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);

        if (stream is null)
            Log.Info($"No sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Feed()
    {
        if (stream is null)
            return;

        int wanted = Math.Min(SamplesAhead, SamplesAhead - SDL_GetAudioStreamQueued(stream) / sizeof(float));
        if (wanted <= 0)
            return;

        Mixer.Mix(samples.AsSpan(0, wanted));
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, wanted * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    /// <summary>On a Linux machine with no sound card, ALSA would write a page of complaints to the console.</summary>
    static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }
}
