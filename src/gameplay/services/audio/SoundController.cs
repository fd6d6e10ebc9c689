/*
 * Keeps the sound and music volumes between 0 and 1, stores each change, and plays clips through a
 * pool that it makes on first use. The static methods forward to the one live instance and do
 * nothing, or report a volume of 0, while there is none. Waking claims that role and loads the
 * stored volumes. A change is stored first, then announced to the subscribers, then applied to the
 * pool, so sources outside the pool have to subscribe, most simply through Follow.
 */
namespace VornGame.Controllers;

/// <summary>
/// Owns the two stored volumes and plays clips through a pool of sources. The first one to wake lives for the whole run.
/// The sound events that the rules name do not pass through here, and neither volume scales them.
/// </summary>
public sealed class SoundController : Component
{
    const string soundVolumeStr = "soundVolume";
    const string musicVolumeStr = "musicVolume";
    /// <summary>
    /// Holds only until OnCreate reads the settings, where a volume that was never stored starts at
    /// 1 instead.
    /// </summary>
    const float UnloadedVolume = 0.5f;

    static readonly PerRun<SoundController?> instance = new();
    static readonly PerRun<Action<float>?> soundVolumeChanged = new();
    static readonly PerRun<Action<float>?> musicVolumeChanged = new();

    AudioSourcesPool? pool;

    public static event Action<float>? GetSoundVolumeEvent
    {
        add => soundVolumeChanged.Value += value;
        remove => soundVolumeChanged.Value -= value;
    }

    public static event Action<float>? GetMusicVolumeEvent
    {
        add => musicVolumeChanged.Value += value;
        remove => musicVolumeChanged.Value -= value;
    }

    /// <summary>
    /// A destroyed controller counts as none, so static calls made after its end are dropped, and
    /// the next controller to wake can take its place.
    /// </summary>
    public static SoundController? Instance => instance.Value.IsLive ? instance.Value : null;

    public float SoundVolume { get; private set; } = UnloadedVolume;

    public float MusicVolume { get; private set; } = UnloadedVolume;

    public static float GetSound() => Instance?.SoundVolume ?? 0;

    public static float GetMusic() => Instance?.MusicVolume ?? 0;

    public static void PlayMusic(AudioClip clip) => Instance?.PlayMusicClip(clip);

    public static void PlaySound(AudioClip clip, bool repeat = false, float delay = 0) =>
        Instance?.PlaySoundClip(clip, repeat, delay);

    public static void PlaySoundByPosition(AudioClip clip, Vector3 position) =>
        Instance?.PlaySoundClipByDistance(clip, position, 1);

    public static void PlaySoundByDistance(AudioClip clip, float koef, bool repeat, float delay) =>
        Instance?.PlaySoundClipByDistance(clip, Vector3.Zero, koef, repeat, delay);

    public static void PlaySoundByDistance(AudioClip clip, float maxDistance, float distance, bool repeat, float delay) =>
        PlaySoundByDistance(clip, distance / maxDistance, repeat, delay);

    public static void PlaySoundByDistanceAndPosition(AudioClip clip, Vector3 position, float maxDistance, float distance) =>
        Instance?.PlaySoundClipByDistance(clip, position, distance / maxDistance);

    /// <summary>Keeps a source at the sound volume for as long as <paramref name="follower"/> lives.</summary>
    public static void Follow(Component follower, Action<float> setVolume)
    {
        // The event is raised only when the volume changes, hence the direct call below for the
        // starting value. The subscription must end with the follower, or the static event would
        // go on calling into a destroyed component.
        GetSoundVolumeEvent += setVolume;
        follower.WhenDestroyed(() => GetSoundVolumeEvent -= setVolume);
        setVolume(GetSound());
    }

    public void SetSound(float volume)
    {
        // Limited before it is stored or announced, so a request for 1.4 is saved, sent and
        // applied as 1.
        SoundVolume = Maths.Clamp01(volume);
        Prefs.SetFloat(soundVolumeStr, SoundVolume);
        soundVolumeChanged.Value?.Invoke(SoundVolume);
        SetVolume();
    }

    public void SetMusic(float volume)
    {
        MusicVolume = Maths.Clamp01(volume);
        Prefs.SetFloat(musicVolumeStr, MusicVolume);
        musicVolumeChanged.Value?.Invoke(MusicVolume);
        SetVolume();
    }

    /// <summary>The pool, made on first use.</summary>
    public AudioSourcesPool CheckPool() => pool ??= new(this);

    /// <summary>Applies both volumes to the pool's sources.</summary>
    public void SetVolume() => CheckPool().SetVolume();

    public void PlaySoundClip(AudioClip clip, bool repeat = false, float delay = 0) =>
        CheckPool().PlaySoundByDistance(clip, 1, repeat, delay);

    /// <param name="koef">Multiplies the sound volume.</param>
    public void PlaySoundClipByDistance(AudioClip clip, Vector3 pos, float koef, bool repeat = false, float delay = 0) =>
        CheckPool().PlaySoundByDistance(clip, koef, repeat, delay).Transform.Position = pos;

    /// <summary>Replaces whatever music is playing. It plays on through scene changes.</summary>
    public void PlayMusicClip(AudioClip clip)
    {
        var source = CheckPool().FindMusicSource();
        // This object is kept across scenes, and as its child the source is kept too.
        source.Transform.SetParent(Transform);
        source.Volume = MusicVolume;
        source.Clip = clip;
        source.Play();
    }

    protected override void OnCreate()
    {
        // A later controller removes itself before it loads or subscribes to anything, which
        // leaves the first one's volumes and music alone.
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }

        instance.Value = this;
        Object.KeepAcrossScenes();
        MusicVolume = Maths.Clamp01(Prefs.GetFloat(musicVolumeStr, 1));
        SoundVolume = Maths.Clamp01(Prefs.GetFloat(soundVolumeStr, 1));
        Scenes.Opened += HandleSceneOpened;
    }

    /// <summary>
    /// For a duplicate that never subscribed, this removal does nothing.
    /// </summary>
    protected override void OnDestroy() => Scenes.Opened -= HandleSceneOpened;

    /// <summary>
    /// Reads the field rather than CheckPool, so that opening a scene doesn't create a pool before
    /// anything has been played.
    /// </summary>
    void HandleSceneOpened(Scene scene) => pool?.CheckAudioSources();
}
