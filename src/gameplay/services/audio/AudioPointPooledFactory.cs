using System.Diagnostics.CodeAnalysis;

namespace Effects.Factory;

public interface IAudioPointFactory : IFactory<AudioPoint>;

/// <summary>Takes <see cref="AudioPoint"/>s from the scene's object pool.</summary>
public sealed class AudioPointPooledFactory : Component, IAudioPointFactory
{
    /// <summary>The pool key of the emitter's template.</summary>
    public required string m_AudioEffectPointKey { get; init; }

    public AudioPoint? GetObject() =>
        ObjectPool.I is { } pool && pool.TrySpawn(m_AudioEffectPointKey, out var spawned) ? spawned.Get<AudioPoint>() : null;

    public bool TryGetObject([NotNullWhen(true)] out AudioPoint? obj) => (obj = GetObject()) is not null;
}
