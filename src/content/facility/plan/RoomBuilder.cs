namespace Vorn.Content;

/// <summary>
/// Furnishes one room. Positions are metres east, up and north of the room's south-west corner; a prop is any method
/// that models itself on the origin, front towards +Z.
/// </summary>
public sealed class RoomBuilder(Room room) : ModelBuilder(seed: room.Design.Symbol)
{
    readonly List<Spot> spots = [];

    public float Width => room.Bounds.Size.X;

    public float Depth => room.Bounds.Size.Z;

    public float Height => room.Height;

    public IReadOnlyList<Spot> Spots => spots;

    /// <summary>A room is seen from inside, so at any time much of it lies behind the camera.</summary>
    private protected override float ClusterMetres => 4;

    public void Place(
        Action<ModelBuilder> prop, (float X, float Z) at, float facing = Compass.North, float up = 0, float scale = 1)
    {
        using (At(new Vector3(at.X, up, at.Z), facing, scale: scale))
            prop(this);
    }

    /// <summary>Places a prop several times, evenly from one point to another.</summary>
    public void Row(
        Action<ModelBuilder> prop, (float X, float Z) from, (float X, float Z) to, int count,
        float facing = Compass.North, float up = 0)
    {
        for (var i = 0; i < count; i++)
        {
            var share = i / (count - 1f);
            Place(prop, (float.Lerp(from.X, to.X, share), float.Lerp(from.Z, to.Z, share)), facing, up);
        }
    }

    /// <summary>Lays a prop that can be made to any length from one point to another.</summary>
    public void Run(Action<ModelBuilder, float> prop, (float X, float Z) from, (float X, float Z) to, float up = 0)
    {
        var (start, end) = (new Vector3(from.X, up, from.Z), new Vector3(to.X, up, to.Z));
        using (At((start + end) / 2, (end - start).Yaw))
            prop(this, Vector3.Distance(start, end));
    }

    /// <summary>Hangs a prop from the ceiling at each point.</summary>
    public void Hang(Action<ModelBuilder> prop, params (float X, float Z)[] points)
    {
        foreach (var point in points)
            Place(prop, point, up: Height);
    }

    /// <summary>Keeps a place for something that the game scene puts there.</summary>
    public void Mark(SpotKind kind, (float X, float Z) at, float facing = Compass.North, float up = 0)
    {
        using (At(new Vector3(at.X, up, at.Z), facing))
            spots.Add(new(kind, PoseAt(default), room));
    }
}
