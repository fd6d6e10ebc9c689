/*
 * Copies the prefab for each request and keeps no track of the copies; without a live prefab,
 * callers get null or false.
 */
using System.Diagnostics.CodeAnalysis;
using Vorn.Core;

namespace MyTools.Tracer.Helpers;

/// <summary>Makes each tracer anew from a template.</summary>
public sealed class TracerUnitFactory : Component, IFactory<TracerUnit>
{
    public TracerUnit? m_UnitPrefab { get; init; }

    public TracerUnit? GetObject() => m_UnitPrefab.IsLive ? m_UnitPrefab.Copy() : null;

    public bool TryGetObject([NotNullWhen(true)] out TracerUnit? obj) => (obj = GetObject()) is not null;
}
