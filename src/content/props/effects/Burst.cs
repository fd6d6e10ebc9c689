/*
 * Defines the one-shot particle effects and plays them from an object pool. Each Burst pairs a
 * pool key with a function that makes its emitters. Stock has to run once in a scene before Play
 * has any effect: it turns each burst into a template through Build and registers it under its
 * key. Play then spawns a copy by that key and starts it.
 */
namespace Vorn.Content;

/// <summary>A short particle effect, played from the scene's pool so that it can outlast whatever set it off.</summary>
public sealed class Burst(string key, Func<ParticleEmitter[]> emitters)
{
    const int Copies = 2;

    static readonly Vector3 Gravity = new(0, -7, 0);

    /// <summary>What a loot box held.</summary>
    public static Burst Loot { get; } = new("loot", () =>
    [
        Sparks(Accents.Loot, count: 26, up: 3.2f, scatter: 1.2f),
        Motes(Palette.AmberLight, count: 18, area: new(0.8f, 0.1f, 0.4f)),
    ]);

    /// <summary>What is left where something has folded away.</summary>
    public static Burst Puff { get; } = new("puff", () => [Dust(count: 8, size: 0.5f), Motes(Accents.Loot, 14, new(0.6f))]);

    /// <summary>
    /// Lasts 1.1 seconds, as the dust outlives the sparks by 0.2.
    /// </summary>
    public static Burst Smash { get; } = new("smash", () =>
    [
        Dust(count: 9, size: 0.7f),
        Sparks(Palette.AmberLight, count: 40, up: 1.5f, scatter: 3),
    ]);

    /// <summary>A force field failing, or a battery biting.</summary>
    public static Burst Discharge { get; } = new("discharge", () =>
    [
        Sparks(Accents.Reactor, count: 22, up: 2, scatter: 1.6f),
        Motes(Accents.Reactor, count: 16, area: new(0.5f, 0.7f, 0.5f)),
    ]);

    public static Burst Flare { get; } = new("flare", () => [Sparks(Accents.Reactor, count: 140, up: 2.5f, scatter: 6.5f)]);

    /// <summary>
    /// A primary constructor's parameter cannot be reached through another instance, so Stock reads
    /// the key of each burst through this.
    /// </summary>
    string Key => key;

    /// <summary>Adds every burst to the scene's pools.</summary>
    public static void Stock()
    {
        // A new burst has to be added to this list, with a key of its own, or Play finds no pool
        // for it.
        var pools =
            from burst in (Burst[])[Loot, Puff, Smash, Discharge, Flare]
            select new SubPool { m_Key = burst.Key, m_Reference = Template.Asset(burst.Build), m_Count = Copies };
        new SceneObject("Effects").Add(new ObjectPool { m_Pools = [.. pools] });
    }

    /// <summary>
    /// Does nothing, without an error, when the scene has no pool or the pool gives no copy.
    /// </summary>
    public void Play(Vector3 position)
    {
        if (ObjectPool.I is { } pools && pools.TrySpawn(key, position, Quaternion.Identity, parent: null, out var effect))
            effect.Require<ParticlesPoint>().Begin();
    }

    SceneObject Build()
    {
        var root = new SceneObject(key);
        // The spread runs the query here and once, so each emitter is added to the root a single
        // time although the result is read twice below.
        ParticleEmitter[] all = [.. emitters().Select(root.Add)];
        // The effect lives as long as its longest emitter: 1.4 for Loot, from the motes, against
        // 0.9 for the sparks. Max throws on an empty array, so a burst needs at least one emitter.
        root.Add(new ParticlesPoint { m_Particlesystems = all, m_LifeTime = all.Max(emitter => emitter.Lifetime) });
        return root;
    }

    /// <summary>
    /// Begins 40 percent towards white and cools to the plain colour. Leaving scatter aside, sparks
    /// with up = 3.2 peak after about 0.46 seconds, 0.73 up, and are back at their starting height
    /// as they die at 0.9.
    /// </summary>
    static ParticleEmitter Sparks(Color color, int count, float up, float scatter) => new()
    {
        PlayOnEnable = false,
        Rate = 0,
        Burst = count,
        Additive = true,
        Color = Color.Lerp(color, Color.White, 0.4f),
        EndColor = color,
        Lifetime = 0.9f,
        Velocity = Vector3.Up * up,
        Scatter = scatter,
        Acceleration = Gravity,
        Size = 0.035f,
        Streak = 0.05f,
    };

    /// <summary>
    /// No acceleration is set, so the motes keep drifting and rise about 1 in their 1.4 seconds.
    /// </summary>
    static ParticleEmitter Motes(Color color, int count, Vector3 area) => new()
    {
        PlayOnEnable = false,
        Rate = 0,
        Burst = count,
        Additive = true,
        Color = color,
        Lifetime = 1.4f,
        Area = area,
        Velocity = Vector3.Up * 0.7f,
        Scatter = 0.35f,
        Size = 0.08f,
    };

    /// <summary>
    /// Alone among the three in not being additive, so it veils what lies behind it where the
    /// others brighten it.
    /// </summary>
    static ParticleEmitter Dust(int count, float size) => new()
    {
        PlayOnEnable = false,
        Rate = 0,
        Burst = count,
        Color = Color.Hex(0x8E8A86, alpha: 0.35f),
        Lifetime = 1.1f,
        Area = new(size),
        Velocity = Vector3.Up * 0.3f,
        Scatter = 0.6f,
        Size = size,
        Growth = 2,
    };
}
