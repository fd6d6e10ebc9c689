namespace Vorn.Content;

/// <summary>
/// The scattered light over each tile: its room's own, plus a share of what the lamps throw on the floor, left to seep
/// from tile to tile. It stands in for bounced light, spills through doorways, and stops at walls.
/// </summary>
sealed class AmbientMap
{
    const float Bounce = 0.3f;
    const int SeepPasses = 3;

    readonly Vector3[,] light = new Vector3[FloorPlan.Columns, FloorPlan.Rows];

    public AmbientMap(Func<Vector3, Vector3> lampLightAt)
    {
        Tile[] open = [.. FloorPlan.Spaces.SelectMany(space => space.Tiles)];
        Parallel.ForEach(open, tile =>
        {
            if (FloorPlan.RoomAt(tile.Center) is not { } room)
                return;
            var floorColour = Vector3.Lerp(room.Style.Floor.Color.Linear, new(0.5f), 0.5f);
            light[tile.X, tile.Z] = room.Style.Ambient.Linear + lampLightAt(tile.Center with { Y = 0.5f }) * floorColour * Bounce;
        });

        for (var pass = 0; pass < SeepPasses; pass++)
        {
            var seeped = Array.ConvertAll(open, tile => (At(tile.Corner) + At(tile.Corner + new Tile(1, 1).Corner)) / 2);
            foreach (var (index, tile) in open.Index())
                light[tile.X, tile.Z] = seeped[index];
        }
    }

    /// <summary>Blends the four nearest tiles, leaving out solid ones.</summary>
    public Vector3 At(Vector3 point)
    {
        var first = Tile.At(point - new Tile(0, 0).Center);
        var share = (point - first.Center) / Tile.Metres;
        var (sum, total) = (Vector3.Zero, 0f);
        for (var i = 0; i < 4; i++)
        {
            var tile = first + new Tile(i & 1, i >> 1);
            if (FloorPlan.SpaceAt(tile) is null)
                continue;
            var weight = (1.001f - MathF.Abs((i & 1) - share.X)) * (1.001f - MathF.Abs((i >> 1) - share.Z));
            (sum, total) = (sum + light[tile.X, tile.Z] * weight, total + weight);
        }

        return total > 0 ? sum / total : default;
    }
}
