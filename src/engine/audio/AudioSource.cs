namespace Vorn.Engine;

/// <summary>Plays clips from its object. It falls silent when disabled or destroyed.</summary>
public sealed class AudioSource : Component, ISoundEmitter
{
    readonly List<Playback> oneShots = [];
    Playback? current;

    public AudioClip? Clip { get; set; }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            current?.Loops = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The speed of play: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set => field = Math.Max(value, 0); } = 1;

    /// <summary>From 0, heard the same everywhere, to 1, placed in the world.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Within this distance the source is at full volume.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>At this distance it has faded to nothing.</summary>
    public float MaxDistance { get; set; } = 25;

    /// <summary>Also true while a delayed play waits, and while the listener is paused.</summary>
    public bool IsPlaying => current is not null || oneShots.Count > 0;

    float ISoundEmitter.Fader => 1;

    bool ISoundEmitter.Paused => AudioListener.Paused;

    SoundPlacement ISoundEmitter.Placement => new(Transform.Position, SpatialBlend, MinDistance, MaxDistance);

    /// <summary>Plays <see cref="Clip"/> from its start, after a delay in real time.</summary>
    public void Play(float delay = 0)
    {
        current?.Stop();
        current = Clip is null || !IsRunning ? null : Audio.Begin(new Playback(this, Clip, Math.Max(delay, 0)) { Loops = Loop });
    }

    /// <summary>Plays a clip once, over whatever else the source is playing.</summary>
    public void PlayOnce(AudioClip clip)
    {
        if (IsRunning)
            oneShots.Add(Audio.Begin(new Playback(this, clip)));
    }

    public void Stop()
    {
        current?.Stop();
        current = null;
        foreach (var shot in oneShots)
            shot.Stop();
        oneShots.Clear();
    }

    void ISoundEmitter.OnEnded(Playback playback)
    {
        if (playback == current)
            current = null;
        else
            oneShots.Remove(playback);
    }

    protected override void OnDisable() => Stop();
}
