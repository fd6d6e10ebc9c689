namespace Vorn.Engine;

public enum SoundState
{
    Stopped,
    Playing,

    /// <summary>Fading out after <see cref="SoundInstance.Stop"/>.</summary>
    Stopping,
}

/// <summary>
/// One use of a sound event, made by <see cref="SoundEvents.Create"/>. It plays on whether or not anybody keeps it.
/// </summary>
public sealed class SoundInstance : ISoundEmitter
{
    readonly SoundEvent sound;
    Dictionary<string, float>? parameters;
    Playback? playback;
    Transform? followed;
    float drawnPitch = 1;
    bool released;

    internal SoundInstance(string path, SoundEvent sound) => (Path, this.sound) = (path, sound);

    /// <summary>Raised when the sound has ended or been stopped: in the frame's audio step, never from inside a call.</summary>
    public event Action<SoundInstance>? Stopped;

    public string Path { get; }

    /// <summary>The variation drawn by the last start.</summary>
    public AudioClip? Clip { get; private set; }

    public object? UserData { get; set; }

    /// <summary>1 is the level at which the clip was made.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Multiplies the pitch drawn by the last start.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Without one, the sound is heard the same everywhere.</summary>
    public Vector3? Position
    {
        get => followed.IsLive ? field = followed.Position : field;
        set => (field, followed) = (value, null);
    }

    public SoundState State { get; private set; }

    public bool IsPlaying => State == SoundState.Playing;

    /// <summary>A loop whose transform has gone, and which nothing else would ever stop.</summary>
    internal bool IsOrphan => sound.Loops && followed is not null && !followed.IsLive;

    float ISoundEmitter.Fader => sound.Fader?.Invoke() ?? 1;

    float ISoundEmitter.Pitch => Pitch * drawnPitch;

    bool ISoundEmitter.Paused => false;

    SoundPlacement ISoundEmitter.Placement =>
        sound.Spatial && Position is { } position ? new(position, Blend: 1, sound.MinDistance, sound.MaxDistance) : default;

    /// <summary>Keeps the sound on a transform. When that is destroyed a loop fades out, and any other sound stays put.</summary>
    public SoundInstance Follow(Transform target)
    {
        Position = target.Position;
        followed = target;
        return this;
    }

    /// <summary>Parameters choose the clip at the next start; see <see cref="SoundEvent.ByParameter"/>.</summary>
    public void SetParameter(string name, float value) => (parameters ??= [])[name] = value;

    /// <summary>Plays from the beginning, unless the instance has been released.</summary>
    public void Start()
    {
        if (released)
            return;

        playback?.Stop();
        (Clip, drawnPitch) = SoundEvents.Vary(ChooseClips(), sound.PitchSpread);
        playback = Audio.Begin(new Playback(this, Clip) { Loops = sound.Loops });
        State = SoundState.Playing;
        SoundEvents.Track(this);
    }

    /// <summary>Ends the sound with its event's fade-out, or at once.</summary>
    public void Stop(bool fadeOut = true)
    {
        if (State == SoundState.Stopped)
            return;
        playback?.Stop(fadeOut ? sound.FadeOutSeconds : 0);
        State = fadeOut ? SoundState.Stopping : SoundState.Stopped;
    }

    /// <summary>Lets the sound play out, never to start again.</summary>
    public void Release() => released = true;

    internal void Abandon(float fadeSeconds)
    {
        playback?.Stop(fadeSeconds);
        (playback, State) = (null, SoundState.Stopped);
    }

    void ISoundEmitter.OnEnded(Playback ended)
    {
        if (ended != playback)
            return;
        (playback, State) = (null, SoundState.Stopped);
        SoundEvents.Forget(this);
        Stopped?.Invoke(this);
    }

    AudioClip[] ChooseClips()
    {
        foreach (var (name, clips) in sound.ByParameter)
        {
            if (parameters?.GetValueOrDefault(name) > 0)
                return clips;
        }

        return sound.Clips;
    }
}
