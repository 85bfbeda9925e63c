using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Flagpoint.Desktop;

/// <summary>Keeps the sound device fed from the mixer. With no device the game plays on in silence.</summary>
internal sealed unsafe class SoundOut : IDisposable
{
    private const int Channels = 2, BlockSamples = 256;
    private const float LeastLead = 0.045f, MostLead = 0.2f;
    private const float LongSoundSeconds = 4;

    private readonly Mixer mixer;
    private readonly SDL_AudioStream* stream;
    private readonly float[] block = new float[BlockSamples * Channels];
    private Task making = Task.CompletedTask;
    private float slowFrame;

    public SoundOut(Mixer mixer)
    {
        this.mixer = mixer;
        HushAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Sound.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null) return;
        SDL_ResumeAudioStreamDevice(stream);
        mixer.Played += MakeIfLong;
    }

    /// <summary>Queues enough to outlast the slowest recent frame, and no more, as all that is queued is delay.</summary>
    public void Feed(float frameSeconds)
    {
        if (stream is null || !making.IsCompleted) return;
        slowFrame = MathF.Max(frameSeconds, slowFrame * 0.99f);
        var wantedBytes = Num.Clamp(slowFrame * 1.3f + 0.02f, LeastLead, MostLead) * Sound.SampleRate * Channels * sizeof(float);
        while (SDL_GetAudioStreamQueued(stream) < wantedBytes)
        {
            mixer.Mix(block);
            fixed (float* samples = block)
            {
                if (!SDL_PutAudioStreamData(stream, (nint)samples, block.Length * sizeof(float))) return;
            }
        }
    }

    public void Dispose()
    {
        if (stream is not null) SDL_DestroyAudioStream(stream);
    }

    /// <summary>A scene's ambience starts with it and is slow to make: better a silent moment than a frozen one.</summary>
    private void MakeIfLong(Sound sound)
    {
        if (sound is { IsMade: false, Seconds: > LongSoundSeconds }) making = Task.WhenAll(making, Task.Run(() => sound.Samples));
    }

    /// <summary>Without a sound card the library would print a page of errors.</summary>
    private static void HushAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        var setHandler =
            (delegate* unmanaged<delegate* unmanaged<void>, int>)NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        setHandler(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }
}
