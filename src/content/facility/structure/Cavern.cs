namespace Vorn.Content;

/// <summary>
/// The walls and roof of a hewn room: its plain outline in one-metre facets, pushed about. Every point is pushed by
/// its position alone, so neighbouring faces always meet. Up to head height the rock keeps close to its collider.
/// </summary>
sealed class Cavern(Room room)
{
    /// <summary>How far the top of a wall leans in.</summary>
    const float Vault = 2.2f;

    const float HeadHeight = 2;

    readonly Bounds[] doorways = [.. room.Doorways.Select(doorway => doorway.Bounds)];
    readonly Dictionary<Vector3, Vector3> pushed = [];

    public void Build(ModelBuilder m)
    {
        foreach (var wall in Wall.Of(room).Where(wall => !room.Style.IsOutdoors || wall.Along == Vector3.Left))
        {
            Facets(
                m, room.Style.Wall, wall.Start with { Y = wall.Bottom }, wall.Along * wall.Length,
                Vector3.Up * (room.Height - wall.Bottom));
            if (wall.Bottom == 0 && !room.Style.IsOutdoors)
                Scree(m, wall);
        }

        if (room.Style.IsOutdoors)
            return;
        foreach (var box in Tile.Cover(room.Tiles, room.Height, room.Height))
            Facets(m, room.Style.Ceiling, box.Min, Vector3.Right * box.Size.X, Vector3.Forward * box.Size.Z);
    }

    /// <summary>Fallen stones, which break the straight line where a wall meets the floor.</summary>
    static void Scree(ModelBuilder m, Wall wall)
    {
        for (var along = 0.6f; along < wall.Length - 0.5f; along += m.Rng.Range(0.7f, 3.6f))
            Geology.Stone(m, wall.Start + wall.Along * along + wall.Pose.Forward * 0.1f, radius: m.Rng.Range(0.25f, 0.6f));
    }

    void Facets(ModelBuilder m, Paint paint, Vector3 corner, Vector3 across, Vector3 up)
    {
        var (u, v) = (across.Normalized, up.Normalized);
        for (var row = 0; row < up.Length(); row++)
        {
            for (var column = 0; column < across.Length(); column++)
            {
                var at = corner + u * column + v * row;
                var (a, b, c, d) = (Push(at), Push(at + u), Push(at + u + v), Push(at + v));
                if (m.Rng.Chance(0.5f))
                    (a, b, c, d) = (b, c, d, a);
                m.Polygon(paint, Vector3.Cross(b - a, c - a), a, b, c);
                m.Polygon(paint, Vector3.Cross(c - a, d - a), a, c, d);
            }
        }
    }

    Vector3 Push(Vector3 point)
    {
        if (pushed.TryGetValue(point, out var known))
            return known;

        var overhead = Maths.InverseLerp(HeadHeight, room.Height, point.Y);
        var (inward, nearWall) = Surroundings(point);
        var lumps = Wobble(point * 0.83f) * 0.3f + Wobble(point * 0.27f) * (0.1f + 0.7f * overhead);
        var lean = (inward * Vault + Vector3.Down * (0.4f + nearWall)) * (overhead * overhead);

        // The rock stays put where it meets the floor and the door frames.
        var freedom = doorways.Select(box => Maths.SmoothStep(0.6f, 3, box.DistanceTo(point))).Min();
        return pushed[point] = point + (lumps + lean) * (point.Y == 0 ? 0 : freedom);
    }

    /// <summary>Which way the room lies from a point, fading away from the walls, and how much rock is round it.</summary>
    (Vector3 Inward, float NearWall) Surroundings(Vector3 point)
    {
        const int Looks = 16;
        const float Reach = 3.3f;
        var (inward, rock) = (Vector3.Zero, 0f);
        for (var i = 0; i < Looks; i++)
        {
            var direction = Vector3.FromYaw(360f * (i + 0.5f) / Looks);
            var far = point + direction * Reach;
            if (FloorPlan.SpaceAt(far) != room || FloorPlan.SpaceAt((point + far) / 2) != room)
                (inward, rock) = (inward - direction, rock + 1);
        }

        return (inward * (2f / Looks), rock * (2f / Looks));
    }

    static Vector3 Wobble(Vector3 point) =>
        new Vector3(Noise.At(point, 1), Noise.At(point, 2), Noise.At(point, 3)) * 2 - Vector3.One;
}
