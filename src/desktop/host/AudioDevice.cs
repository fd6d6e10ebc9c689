using SDL;
using static SDL.SDL3;

namespace Vorn.Desktop;

/// <summary>
/// The default sound device. SDL's thread plays from a queue that never calls back into .NET, and a thread of ours keeps that
/// queue a few milliseconds ahead. So neither a slow frame nor a collection, which halts every thread that runs .NET code,
/// starves the device unless it outlasts the lead; and a stretch that does is faded in again, never cut.
/// </summary>
sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>
    /// How much mixed sound waits ahead of the device. It adds to the delay of every sound, and with the device's own buffer
    /// it covers a collection, which halts this thread but not the device's.
    /// </summary>
    const float LeadSeconds = 0.016f;

    /// <summary>
    /// What the device takes at a time: 21 ms, for which a sound server keeps 32 ms. That is what covers the whole process being
    /// made to wait its turn on a busy machine, so it is the larger share of the delay; half as much was not enough.
    /// </summary>
    const int DeviceFrames = 1024;

    const int ChunkFrames = 128;
    const int PollMilliseconds = 1;

    /// <summary>Mixing half a second takes a few milliseconds; a machine too busy for it gets no longer than this.</summary>
    const int RunAheadWaitMilliseconds = 50;
    const int BytesPerFrame = Mixer.Channels * sizeof(float);
    const int LeadFrames = (int)(LeadSeconds * Mixer.SampleRate);

    /// <summary>Losing the focus fades the sound away, and regaining it brings it back, as the mixer does any change of gain.</summary>
    const float FocusFadeSeconds = 0.15f;

    /// <summary>Long enough not to click, short enough not to be missed.</summary>
    const float RecoverySeconds = 0.008f;

    /// <summary>
    /// The threads that SDL starts for the device and to talk to a sound server, by the starts of their names. The device's
    /// thread waits on the sound server's client; the one that looks for devices coming and going holds the same lock now
    /// and then, and left at its low priority on a busy machine it keeps it for hundreds of milliseconds.
    /// </summary>
    static readonly string[] SoundThreads = ["SDLAudioP", "PulseMainloop", "PulseHotplug"];

    readonly SDL_AudioStream* stream;
    readonly Thread feeder;
    readonly float[] chunk = new float[ChunkFrames * Mixer.Channels];
    readonly ManualResetEventSlim ranAhead = new();
    volatile int aheadFrames;
    volatile bool wanted = true;
    volatile bool ending;

    AudioDevice()
    {
        feeder = new Thread(Feed) { IsBackground = true, Name = "Sound feed" };
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{DeviceFrames}");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Null, with a line in the log, where there is no device: the game then runs silent.</summary>
    public static AudioDevice? Open()
    {
        var device = NativeProcess.Quietly(() => new AudioDevice());
        if (device.stream is not null)
        {
            device.feeder.Start();
            return device;
        }

        Log.Warning($"There is no sound device: {SDL_GetError()}");
        device.Dispose();
        return null;
    }

    /// <summary>Fades the sound in or out, and lets the device rest while it is out.</summary>
    public void SetPlaying(bool playing) => wanted = playing;

    public void Dispose()
    {
        ending = true;
        if (feeder.IsAlive)
            feeder.Join();
        SDL_DestroyAudioStream(stream);
        ranAhead.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>
    /// Queues so much sound before the caller goes on, or a little less if the device cannot take it in time, so that a halt
    /// of the game's threads that the game makes itself is not heard. The queue then shortens to its lead as it plays.
    /// </summary>
    public void RunAhead(float seconds)
    {
        ranAhead.Reset();
        aheadFrames = (int)(seconds * Mixer.SampleRate);
        ranAhead.Wait(RunAheadWaitMilliseconds);
    }

    void Feed()
    {
        // Where the system allows it, as it does for sound, this thread goes before the game's.
        _ = SDL_SetCurrentThreadPriority(SDL_ThreadPriority.SDL_THREAD_PRIORITY_TIME_CRITICAL);
        NativeProcess.RaiseThreads(SoundThreads);
        var (isPaused, hasFed) = (true, false);
        while (!ending)
        {
            var queued = SDL_GetAudioStreamQueued(stream) / BytesPerFrame;
            if (wanted && isPaused)
            {
                Mixer.FadeTo(1, FocusFadeSeconds);
                isPaused = !SDL_ResumeAudioStreamDevice(stream);
            }
            else if (!wanted && !isPaused)
            {
                Mixer.FadeTo(0, FocusFadeSeconds);
                // Once the fade has been played, the device rests and the mix stands still, as the frames do.
                if (Mixer.IsSilent && queued == 0)
                    isPaused = SDL_PauseAudioStreamDevice(stream);
            }
            else if (!isPaused && queued == 0 && hasFed)
            {
                // The device has run dry and played silence: what follows comes in with a fade, not a click.
                Mixer.FadeInFromSilence(RecoverySeconds);
            }

            var lead = Math.Max(LeadFrames + (int)(Mixer.SlackSeconds * Mixer.SampleRate), aheadFrames);
            for (; !isPaused && !Mixer.IsSilent && queued < lead; queued += ChunkFrames)
            {
                Mixer.Mix(chunk);
                fixed (float* samples = chunk)
                    SDL_PutAudioStreamData(stream, (nint)samples, chunk.Length * sizeof(float));
                hasFed = true;
            }

            // Nothing is queued for a device at rest or a mix faded away, and no one waits for it.
            if (aheadFrames > 0 && (queued >= aheadFrames || isPaused || Mixer.IsSilent))
            {
                aheadFrames = 0;
                ranAhead.Set();
            }

            Thread.Sleep(PollMilliseconds);
        }
    }
}
