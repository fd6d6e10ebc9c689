namespace Vorn.Content;

/// <summary>Plays a looping event from its object for as long as that is switched on.</summary>
public sealed class Humming(string path) : Component
{
    SoundInstance? sound;

    protected override void OnEnable() => (sound ??= SoundEvents.Create(path).Follow(Transform)).Start();

    protected override void OnDisable() => sound?.Stop();
}
