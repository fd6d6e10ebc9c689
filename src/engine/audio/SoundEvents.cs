namespace Vorn.Engine;

/// <summary>Plays the sounds of the game's <see cref="SoundBank"/> by path. They all end with the scene.</summary>
public static class SoundEvents
{
    const float SceneEndFadeSeconds = 0.1f;
    const ulong SeedSalt = 0x50_0D;

    static readonly PerRun<State> state = new(() => new());

    /// <summary>Raised with the instance whenever one starts.</summary>
    public static event Action<SoundInstance>? Started
    {
        add => state.Value.Started += value;
        remove => state.Value.Started -= value;
    }

    static SoundBank Bank => Runtime.Current.Game.Sounds;

    /// <summary>
    /// An instance, not yet started. An empty path gives a silent one that stops at once; an unknown path also warns.
    /// </summary>
    public static SoundInstance Create(string path)
    {
        if (!Bank.TryGetValue(path, out var sound) && path.Length > 0 && state.Value.Unknown.Add(path))
            Log.Warning($"There is no sound event \"{path}\".");
        return new SoundInstance(path, sound ?? new SoundEvent());
    }

    /// <summary>Plays an event and forgets it. Without a position it is heard the same everywhere.</summary>
    public static void Play(string path, Vector3? position = null)
    {
        var instance = Create(path);
        instance.Position = position;
        instance.Start();
    }

    /// <summary>
    /// Draws a variation and a pitch. Both decide when a sound ends, which the rules can see, so they come from a generator
    /// that neither drawing nor a sound device ever touches.
    /// </summary>
    internal static (AudioClip? Clip, float Pitch) Vary(AudioClip[] clips, float pitchSpread)
    {
        if (clips.Length == 0)
            return (null, 1);

        var events = state.Value;
        var index = events.LastDrawn.TryGetValue(clips, out var last) && clips.Length > 1
            ? (last + events.Rng.Range(1, clips.Length)) % clips.Length
            : events.Rng.Range(0, clips.Length);
        events.LastDrawn[clips] = index;
        return (clips[index], 1 + events.Rng.Range(-pitchSpread, pitchSpread));
    }

    internal static void Track(SoundInstance instance)
    {
        state.Value.Live.Add(instance);
        state.Value.Started?.Invoke(instance);
    }

    internal static void Forget(SoundInstance instance) => state.Value.Live.Remove(instance);

    internal static void StopOrphans()
    {
        foreach (var instance in state.Value.Live)
        {
            if (instance.IsOrphan)
                instance.Stop();
        }
    }

    /// <summary>Nothing of a scene may be heard, or be called back, in the next one.</summary>
    internal static void EndScene()
    {
        foreach (var instance in state.Value.Live)
            instance.Abandon(SceneEndFadeSeconds);
        state.Value.Live.Clear();
    }

    sealed class State
    {
        public readonly HashSet<SoundInstance> Live = [];
        public readonly HashSet<string> Unknown = [];
        public readonly Dictionary<AudioClip[], int> LastDrawn = [];
        public readonly Rng Rng = new(Runtime.Current.Host.Seed ^ SeedSalt);
        public Action<SoundInstance>? Started;
    }
}
