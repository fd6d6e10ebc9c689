namespace VornGame.Controllers;

/// <summary>The sounds of walking on one material.</summary>
public readonly record struct GroundEffect(Material material, AudioClip[] effectAudioClips, float interval = 0);

/// <summary>Plays a sound for a surface, chosen by the material that it is drawn with.</summary>
public sealed class GroundEffects : Component
{
    Dictionary<Material, GroundEffect> effectsDictionary = [];

    /// <summary>At most one entry for each material.</summary>
    public GroundEffect[] grounds { get; init; } = [];

    public void CheckObject(Collider? coll)
    {
        if (coll?.Object.Get<MeshRenderer>() is { } surface && effectsDictionary.TryGetValue(surface.Material, out var effect))
            SoundController.PlaySound(Rng.Cosmetic.Pick(effect.effectAudioClips), repeat: false, delay: 0);
    }

    protected override void OnCreate() =>
        effectsDictionary = grounds.Where(ground => ground.effectAudioClips.Length > 0).ToDictionary(ground => ground.material);
}
