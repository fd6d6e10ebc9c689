namespace Vorn.Gameplay;

/// <summary>What the <see cref="PoolManager"/> makes when the scene starts.</summary>
public sealed class PoolConfig
{
    public ObjectPool[] pools { get; init; } = [];

    /// <summary>One kind of object. Copies are taken back by their tag, so the template must carry the same tag.</summary>
    public sealed record ObjectPool(SpawnedObject template, int count, string objectTag);
}
