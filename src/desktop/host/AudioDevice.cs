using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vorn.Desktop;

/// <summary>The default sound device, which pulls samples from a mixer on a thread of its own.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int SamplesPerChunk = 512 * Mixer.Channels;

    readonly SDL_AudioStream* stream;
    GCHandle mixer;

    AudioDevice()
    {
        mixer = GCHandle.Alloc(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, (nint)mixer);
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Null, with a line in the log, where there is no device: the game then runs silent.</summary>
    public static AudioDevice? Open()
    {
        var device = NativeProcess.Quietly(() => new AudioDevice());
        if (device.stream is not null)
            return device;

        Log.Warning($"There is no sound device: {SDL_GetError()}");
        device.Dispose();
        return null;
    }

    public void SetPlaying(bool playing) =>
        _ = playing ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[SamplesPerChunk];
        for (; bytesWanted > 0; bytesWanted -= SamplesPerChunk * sizeof(float))
        {
            (GCHandle.FromIntPtr(mixer).Target as Mixer)?.Mix(new Span<float>(chunk, SamplesPerChunk));
            SDL_PutAudioStreamData(stream, (nint)chunk, SamplesPerChunk * sizeof(float));
        }
    }
}
