/*
 * Records mono float samples through an SDL stream, which is null whenever the microphone is
 * closed; Read then gives nothing.
 */
using SDL;
using static SDL.SDL3;

namespace Tolvane.Desktop;

/// <summary>The system's default microphone. It is not touched until the game opens it.</summary>
sealed unsafe class SdlMicrophone : IMicrophone
{
    SDL_AudioStream* stream;

    public bool Open()
    {
        Close();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Sound.SampleRate };
        // Audio is not started here but by SoundDevice, so before that the stream stays null and
        // opening fails.
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0)
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, &format, null, 0);
        if (stream is null) return false;
        SDL_ResumeAudioStreamDevice(stream);
        return true;
    }

    public int Read(Span<float> samples)
    {
        if (stream is null) return 0;
        // SDL answers in bytes, or below zero on failure, which counts as no samples; 4096 bytes
        // are 1024 samples.
        fixed (float* first = samples)
            return Math.Max(SDL_GetAudioStreamData(stream, (nint)first, samples.Length * sizeof(float)), 0) / sizeof(float);
    }

    public void Close()
    {
        if (stream is not null) SDL_DestroyAudioStream(stream);
        stream = null;
    }
}
