namespace VornGame;

/// <summary>Keeps an audio source at the sound volume.</summary>
public sealed class AudioComponent : Component
{
    /// <summary>The one on the same object, unless set.</summary>
    public AudioSource? audioSource { get; set; }

    public void SetVolume(float volume) => audioSource?.Volume = volume;

    protected override void OnCreate()
    {
        audioSource ??= Object.Get<AudioSource>();
        if (audioSource is not null)
            SoundController.Follow(this, SetVolume);
    }
}
