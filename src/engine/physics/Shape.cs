namespace Vorn.Engine;

/// <summary>
/// A box with rounded edges, placed in the world. A box has no radius, a sphere no extents and a capsule only a height,
/// so one set of formulas serves all three.
/// </summary>
public readonly record struct Shape
{
    Shape(Vector3 center, Quaternion rotation, Vector3 extents, float radius)
    {
        (Center, Extents, Radius) = (center, extents, radius);
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
    }

    public Vector3 Center { get; init; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>Half the size of the sharp core, along the shape's own axes.</summary>
    public Vector3 Extents { get; init; }

    /// <summary>How far the surface stands off the core.</summary>
    public float Radius { get; init; }

    public Bounds Bounds
    {
        get
        {
            var reach = Vector3.Abs(Right) * Extents.X + Vector3.Abs(Up) * Extents.Y + Vector3.Abs(Forward) * Extents.Z;
            return Bounds.Around(Center, reach + new Vector3(Radius));
        }
    }

    /// <summary>True for spheres and capsules, whose core is at most a line.</summary>
    internal bool IsRound => Extents is { X: 0, Z: 0 };


    internal float Volume
    {
        get
        {
            var (x, y, z) = (2 * Extents.X, 2 * Extents.Y, 2 * Extents.Z);
            return x * y * z + Radius * (2 * (x * y + y * z + z * x) + MathF.PI * Radius * (x + y + z + Radius * 4 / 3));
        }
    }

    public static Shape Box(Vector3 center, Vector3 size) => Box(center, size, Quaternion.Identity);

    public static Shape Box(Vector3 center, Vector3 size, Quaternion rotation) => new(center, rotation, size / 2, 0);

    public static Shape Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    /// <summary>A capsule along its own up axis; the height includes both caps.</summary>
    public static Shape Capsule(Vector3 center, float radius, float height, Quaternion rotation) =>
        new(center, rotation, new Vector3(0, MathF.Max(0, height / 2 - radius), 0), radius);

    public Shape MovedBy(Vector3 offset) => this with { Center = Center + offset };

    /// <summary>The distance from the surface to a point; 0 for a point inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        var local = ToLocal(point - Center);
        return MathF.Max(0, Vector3.Distance(local, ClampToCore(local)) - Radius);
    }

    public bool Contains(Vector3 point) => DistanceTo(point) == 0;

    public bool Overlaps(in Shape other) => Separation.Between(this, other).Gap < 0;

    internal Vector3 Axis(int index) => index switch { 0 => Right, 1 => Up, _ => Forward };

    internal Vector3 ToLocal(Vector3 direction) =>
        new(Vector3.Dot(direction, Right), Vector3.Dot(direction, Up), Vector3.Dot(direction, Forward));

    internal Vector3 ToWorld(Vector3 local) => Right * local.X + Up * local.Y + Forward * local.Z;

    internal Vector3 ClampToCore(Vector3 local) => Vector3.Clamp(local, -Extents, Extents);

    /// <summary>Half the length of the core's shadow on an axis.</summary>
    internal float CoreReach(Vector3 axis) => Vector3.Dot(Vector3.Abs(ToLocal(axis)), Extents);
}
