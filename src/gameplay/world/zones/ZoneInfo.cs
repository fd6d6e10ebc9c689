namespace Vorn.Gameplay;

/// <summary>How many objects a zone receives. The upper bounds are exclusive; equal bounds give that very number.</summary>
public sealed record ZoneInfo
{
    public int ID { get; init; }
    public QuestDifficulty Difficulty { get; init; }

    /// <summary>The zone is also refilled whenever fewer boxes than this remain.</summary>
    public int minLootBoxCount { get; init; }

    public int maxLootBoxCount { get; init; }
    public int minShelterCount { get; init; }
    public int maxShelterCount { get; init; }
}

/// <summary>A zone described by raw coordinates in place of scene objects.</summary>
public sealed record Zone
{
    public Vector3[] OutlinePoints { get; init; } = [];
    public Placement[] Spawns { get; init; } = [];
    public Vector3[] CreaturePoints { get; init; } = [];
    public Furniture? Stillages { get; init; }
    public Furniture? Cupboards { get; init; }

    public readonly record struct Placement(Vector3 Position, Quaternion Rotation);

    public sealed record Furniture(Placement[] Placements, int MinCount, int MaxCount);
}
