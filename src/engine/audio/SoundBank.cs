namespace Vorn.Engine;

/// <summary>What a named sound plays, and how.</summary>
/// <param name="Clips">Variations: each play draws one, never the same twice in a row.</param>
public sealed record SoundEvent(params AudioClip[] Clips)
{
    /// <summary>
    /// Other variations, which play in place of <see cref="Clips"/> while the parameter of that name is above 0.
    /// </summary>
    public Dictionary<string, AudioClip[]> ByParameter { get; init; } = [];

    /// <summary>Multiplies the volume, and is asked every frame: a slider in the settings, say.</summary>
    public Func<float>? Fader { get; init; }

    /// <summary>Each play is this much higher or lower at most, as a share of its pitch; its length changes likewise.</summary>
    public float PitchSpread { get; init; }

    public bool Loops { get; init; }

    /// <summary>Off for a sound that is heard the same wherever it is played, such as a narrator.</summary>
    public bool Spatial { get; init; } = true;

    /// <summary>Within this distance the sound is at full volume.</summary>
    public float MinDistance { get; init; } = 2;

    /// <summary>At this distance it has faded to nothing.</summary>
    public float MaxDistance { get; init; } = 30;

    public float FadeOutSeconds { get; init; } = 0.15f;

    public IEnumerable<AudioClip> AllClips => Clips.Concat(ByParameter.Values.SelectMany(clips => clips));
}

/// <summary>The game's sound events by path.</summary>
public sealed class SoundBank : Dictionary<string, SoundEvent>
{
    /// <summary>Done once <see cref="Preload"/> has made every clip, and from the start where nothing preloads them.</summary>
    public Task Preloaded { get; private set; } = Task.CompletedTask;

    /// <summary>
    /// Makes every clip in the background, so that none is late the first time it plays. It makes one at a time, which leaves
    /// the other cores to the game. A faulty clip is reported when it is played.
    /// </summary>
    public void Preload() => Preloaded = Task.Run(async () =>
    {
        foreach (var clip in Values.SelectMany(sound => sound.AllClips))
            await ((Task)clip.Load()).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    });
}
