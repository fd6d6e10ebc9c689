namespace Vorn.Engine;

/// <summary>The walker that a navigation mesh is built for, and the places that the mesh treats specially.</summary>
public sealed record NavSettings
{
    /// <summary>Every point of the mesh is at least this far from any wall or drop.</summary>
    public float Radius { get; init; } = 0.5f;

    public float Height { get; init; } = 2;

    public float StepHeight { get; init; } = 0.35f;

    /// <summary>The steepest walkable slope, in degrees.</summary>
    public float SlopeLimit { get; init; } = 45;

    /// <summary>The mesh's resolution. An opening is sure to be found when it is wider than the walker by five cells.</summary>
    public float CellSize { get; init; } = 0.2f;

    /// <summary>Volumes that the walker keeps out of, as if they were solid.</summary>
    public IReadOnlyList<Shape> Excluded { get; init; } = [];

    /// <summary>
    /// Where obstacles will stand. The mesh is cut along them, so that they block no more than they cover; an obstacle
    /// anywhere else still works, but may close a few metres of floor around it.
    /// </summary>
    public IReadOnlyList<Shape> Obstacles { get; init; } = [];
}
