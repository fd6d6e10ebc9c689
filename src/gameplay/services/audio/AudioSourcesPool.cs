namespace Vorn.Gameplay;

/// <summary>
/// The sources of the <see cref="SoundController"/>. They are made as needed, and all but the music's end with their scene.
/// </summary>
public sealed class AudioSourcesPool(SoundController soundController)
{
    readonly List<AudioSource> sources = [];
    AudioSource? musicSource;

    /// <summary>The source that last played music, for whoever wants to fade it.</summary>
    public AudioSource? MusicSource => musicSource.IsLive ? musicSource : null;

    /// <summary>The first source that is not playing, or else a new one.</summary>
    public AudioSource FindFreeSource(bool forMusic = false)
    {
        CheckAudioSources();
        var source = sources.Find(source => !source.IsPlaying);
        if (source is null)
            sources.Add(source = new SceneObject($"AudioSource-{sources.Count + 1}").Add<AudioSource>());
        if (forMusic)
            musicSource = source;
        return source;
    }

    /// <summary>The music's source, stopped and set to loop.</summary>
    public AudioSource FindMusicSource()
    {
        var source = MusicSource ?? FindFreeSource(forMusic: true);
        source.Stop();
        // Every time, since an effect may have borrowed it while it was silent.
        source.Loop = true;
        return source;
    }

    /// <summary>Plays a clip at the sound volume times <paramref name="koef"/>, and returns the source that plays it.</summary>
    public AudioSource PlaySoundByDistance(AudioClip clip, float koef, bool isRepeat, float delay)
    {
        var source = FindFreeSource();
        source.Volume = soundController.SoundVolume * koef;
        source.Loop = isRepeat;
        source.Clip = clip;
        source.Play(delay);
        return source;
    }

    public void SetVolume()
    {
        CheckAudioSources();
        foreach (var source in sources)
            source.Volume = source == musicSource ? soundController.MusicVolume : soundController.SoundVolume;
    }

    public void StopAllSources(bool withMusic)
    {
        foreach (var source in sources.Where(source => withMusic || source != musicSource))
            source.Stop();
    }

    /// <summary>Forgets the sources that have been destroyed.</summary>
    public void CheckAudioSources() => sources.RemoveAll(source => !source.IsLive);
}
