namespace VornGame;

/// <summary>Plays one of its clips, placed in the world, when something enters the trigger collider on its object.</summary>
public sealed class SoundTrigger : Component, ITriggerListener
{
    /// <summary>The one on the same object unless set; one is added if there is none.</summary>
    public AudioSource? audioSource { get; set; }

    /// <summary>Without any, the trigger destroys its object.</summary>
    public AudioClip[] clips { get; init; } = [];

    public float minDistance { get; set; }

    public float maxDistance { get; set; } = 5;

    /// <summary>Whether colliders start the sound at all; otherwise only <see cref="PlaySound"/> does.</summary>
    public bool useTag { get; init; }

    /// <summary>When there are any, the entering object must carry one of these tags.</summary>
    public string[] objectTags { get; init; } = [];

    /// <summary>When there are any, the entering object must be drawn with one of these materials.</summary>
    public Material[] materials { get; init; } = [];

    public void SetVolume(float volume) => audioSource?.Volume = volume;

    /// <summary>Does nothing while the last clip is still playing.</summary>
    public void PlaySound()
    {
        if (audioSource is not { IsPlaying: false } || clips.Length == 0)
            return;

        audioSource.Clip = Rng.Cosmetic.Pick(clips);
        audioSource.Play();
    }

    public void OnTriggerEnter(Collider other)
    {
        var hasTag = objectTags.Length == 0 || objectTags.Contains(other.Object.Tag);
        var hasMaterial = materials.Length == 0 || materials.Contains(other.Object.Get<MeshRenderer>()?.Material);
        if (useTag && hasTag && hasMaterial)
            PlaySound();
    }

    protected override void OnCreate()
    {
        if (clips.Length == 0)
            Object.Destroy();

        audioSource ??= Object.Get<AudioSource>() ?? Object.Add<AudioSource>();
        SoundController.Follow(this, SetVolume);
        if (minDistance > maxDistance)
            (minDistance, maxDistance) = (maxDistance, minDistance);
        audioSource.MinDistance = minDistance;
        audioSource.MaxDistance = maxDistance;
        audioSource.SpatialBlend = 1;
    }
}
