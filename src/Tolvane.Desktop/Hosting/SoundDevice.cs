using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tolvane.Desktop;

/// <summary>Plays the world's mix on the default output. Where there is none, the game goes on in silence.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int Channels = AudioSystem.Channels;

    readonly World world;
    readonly float[] block = new float[512 * Channels];
    readonly SDL_AudioStream* stream;
    GCHandle<SoundDevice> self;

    public SoundDevice(World world)
    {
        this.world = world;
        self = new(this);
        if (OperatingSystem.IsLinux()) HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioSystem.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnHungry, GCHandle<SoundDevice>.ToIntPtr(self));

        if (stream is null) Log.Warning($"Playing without sound: {SDL_GetError()}");
        else SDL_ResumeAudioStreamDevice(stream);
    }

    public bool Paused
    {
        get;
        set
        {
            if (field == value || stream is null) return;
            field = value;
            _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
        }
    }

    /// <summary>Runs something that stops all our threads for a moment, with enough mixed ahead to leave no gap.</summary>
    public void PlayThrough(Action stall)
    {
        const double Ahead = 0.08;
        if (stream is null || Paused)
        {
            stall();
            return;
        }

        // This waits for a call that is under way, and the device's thread then stays out of our code.
        SDL_SetAudioStreamGetCallback(stream, null, 0);
        Feed(Sound.FramesIn(Ahead) * Channels * sizeof(float));
        stall();
        SDL_SetAudioStreamGetCallback(stream, &OnHungry, GCHandle<SoundDevice>.ToIntPtr(self));
    }

    public void Dispose()
    {
        if (stream is not null) SDL_DestroyAudioStream(stream);
        self.Dispose();
    }

    /// <summary>Without a sound card ALSA prints a page of complaints, where our one line says it all.</summary>
    static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    // On the device's own thread, where an exception would end the process.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnHungry(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll) => Log.Guard(
        static call => GCHandle<SoundDevice>.FromIntPtr(call.handle).Target.Feed(call.bytesWanted),
        (handle, bytesWanted));

    void Feed(int bytesWanted)
    {
        for (int frames = bytesWanted / (sizeof(float) * Channels); frames > 0; frames -= block.Length / Channels)
        {
            var samples = block.AsSpan(0, Math.Min(frames * Channels, block.Length));
            world.Audio.Mix(samples);
            fixed (float* first = samples) SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
        }
    }
}
