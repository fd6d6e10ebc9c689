namespace VornGame;

/// <summary>The pieces of music that suit a scene.</summary>
public sealed record MusicClipsList(params AudioClip?[] clips);

/// <summary>Starts one piece, drawn at random, when its scene starts.</summary>
public sealed class MusicComponent : Component
{
    public MusicClipsList? musicClips { get; init; }

    protected override void Start()
    {
        if (musicClips is { clips: [_, ..] clips } && Rng.Cosmetic.Pick(clips) is { } clip)
            SoundController.PlayMusic(clip);
    }
}
