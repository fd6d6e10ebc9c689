namespace VornGame;

/// <summary>Asks whoever listens to play a clip.</summary>
public sealed class SoundComponent : Component
{
    /// <summary>Carries the clip, whether it repeats, and the delay.</summary>
    public event Action<AudioClip, bool, float>? PlaySoundEvent;

    public required AudioClip audioClip { get; init; }

    public bool repeat { get; init; }

    /// <summary>In seconds.</summary>
    public float delayed { get; init; }

    public void Activate() => PlaySoundEvent?.Invoke(audioClip, repeat, delayed);
}
