namespace VornGame.Bots;

/// <summary>Some clips of one category.</summary>
public readonly record struct Sounds(SoundType soundType, AudioClip[] clips);

/// <summary>Answers the body's <see cref="BotBehaviour.PlaySoundByTransformEvent"/>. Only aggressive sounds are played.</summary>
public sealed class BotSounds : Component
{
    readonly Dictionary<SoundType, AudioClip[]> clipsByType = [];

    public Sounds[] botSounds { get; init; } = [];

    /// <summary>By default the body on this object.</summary>
    public BotBehaviour? behaviour { get; set; }

    public void PlaySound(SoundType type, Transform? tform)
    {
        if (type == SoundType.AGRESSIVE && tform.IsLive && clipsByType.GetValueOrDefault(type) is [_, ..] clips)
            SoundController.PlaySoundByPosition(Rng.Cosmetic.Pick(clips), tform.Position);
    }

    protected override void OnCreate()
    {
        behaviour ??= Object.Get<BotBehaviour>();
        if (behaviour is null)
            return;

        behaviour.PlaySoundByTransformEvent += PlaySound;
        foreach (var (type, clips) in botSounds)
            clipsByType[type] = [.. clipsByType.GetValueOrDefault(type, []), .. clips];
    }
}
