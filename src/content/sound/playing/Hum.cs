namespace Vorn.Content;

/// <summary>A looping sound that comes from an object for as long as the object is shown.</summary>
sealed class Hum : Component
{
    SoundInstance? loop;
    double since;

    public required string Sound { get; init; }

    /// <summary>Played when the hum stops, if it has an ending.</summary>
    public string Ending { get; init; } = "";

    protected override void OnEnable()
    {
        since = Time.Now;
        loop = SoundEvents.Create(Sound).Follow(Transform);
        loop.Start();
    }

    protected override void OnDisable()
    {
        // What is hidden as the scene starts was never heard, and so has no ending.
        const float AudibleSeconds = 0.5f;
        loop?.Stop();
        if (Object.Scene.IsLoaded && Time.Now - since > AudibleSeconds)
            SoundEvents.Play(Ending, Transform.Position);
    }
}
