namespace Vorn.Gameplay;

/// <summary>
/// One cell of a zone. It holds at most one loot box, and has at most ten loot-box and shelter points together.
/// </summary>
public sealed class ZoneOnScene : Component
{
    /// <summary>How far the areas that a point cuts a triangle into may exceed the whole, all of them doubled.</summary>
    const float AreaTolerance = 0.1f;

    /// <summary>Must equal the cell's position in its zone plus one.</summary>
    public int Id { get; init; }

    public string zoneName { get; init; } = "<Zone name>";

    /// <summary>The corners of the cell's outline, in order.</summary>
    public Transform[] borderPoints { get; init; } = [];

    /// <summary>Where a creature may hatch.</summary>
    public Transform[] spawnPoints { get; init; } = [];

    public SpawnPoint[] lootBoxPoints { get; init; } = [];
    public SpawnPoint[] shelterPoints { get; init; } = [];

    public void OccupyCell(string objectTag) => SetUsed(objectTag, true);

    public void ReleaseCell(string objectTag) => SetUsed(objectTag, false);

    public bool IsLootBoxPointFree() => !lootBoxPoints.Any(point => point.isUsed);

    public bool IsShelterUsed() => shelterPoints.Any(point => point.isUsed);

    public static int IsPointInsidePolygon(Transform[] t, Vector3 point) =>
        IsPointInsidePolygon(Array.ConvertAll(t, corner => corner.Position), point);

    /// <summary>1 when, seen from above, the point lies in the fan of triangles around every corner; otherwise 0.</summary>
    public static int IsPointInsidePolygon(Vector3[] p, Vector3 point) =>
        p.Length > 0 && Enumerable.Range(0, p.Length).All(anchor => IsInFan(p, anchor, point)) ? 1 : 0;

    static bool IsInFan(Vector3[] corners, int anchor, Vector3 point)
    {
        var a = corners[anchor];
        for (var step = 1; step < corners.Length; step++)
        {
            var b = corners[(anchor + step) % corners.Length];
            var c = corners[(anchor + step + 1) % corners.Length];
            var pieces = DoubleArea(point, b, c) + DoubleArea(a, point, c) + DoubleArea(a, b, point);
            if (MathF.Abs(DoubleArea(a, b, c) - pieces) < AreaTolerance)
                return true;
        }

        return false;
    }

    static float DoubleArea(Vector3 a, Vector3 b, Vector3 c) =>
        MathF.Abs(a.X * (b.Z - c.Z) + b.X * (c.Z - a.Z) + c.X * (a.Z - b.Z));

    void SetUsed(string objectTag, bool used)
    {
        if (objectTag != GameData.lootboxId)
            return;
        foreach (var point in lootBoxPoints)
            point.isUsed = used;
    }
}
