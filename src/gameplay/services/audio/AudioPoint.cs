namespace Effects;

/// <summary>A pooled emitter that plays one clip on the source of its object and then hands itself back.</summary>
public sealed class AudioPoint : MonoValidate, IPooledComponent
{
    Routine? wait;

    public event Action? Deactive;

    public AudioSource? m_Audio { get; set; }

    public void PlayOneShoot(Vector3 position, AudioClip? clip)
    {
        Transform.Position = position;
        PlayOneShoot(clip);
    }

    public void PlayOneShoot(AudioClip? clip)
    {
        if (clip is null || !m_Audio.IsLive)
        {
            Remove();
            return;
        }

        m_Audio.PlayOnce(clip);
        wait?.Stop();
        wait = StartRoutine(RemoveAfter(clip.Length));
    }

    /// <summary>Returns the object to its pool, or destroys it if it came from none.</summary>
    public void Remove()
    {
        if (Deactive is null)
            Object.Destroy();
        else
            Deactive();
    }

    public void OnActivation()
    {
    }

    public void OnDeactivation()
    {
        m_Audio?.Stop();
        wait?.Stop();
        wait = null;
    }

    protected override void OnCreate()
    {
        m_Audio ??= Object.Get<AudioSource>();
        m_Audio?.Stop();
    }

    IEnumerator RemoveAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Remove();
    }
}
