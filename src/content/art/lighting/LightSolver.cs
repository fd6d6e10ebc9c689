namespace Vorn.Content;

/// <summary>Works out the baked light at a point: the lamps with their shadows, and what comes from all round.</summary>
/// <param name="Field">The level's shape.</param>
/// <param name="Lamps">The lamps that can reach the points that will be asked about.</param>
/// <param name="AmbientAt">The scattered light in the air at a point.</param>
public sealed record LightSolver(DistanceField Field, BakedLamp[] Lamps, Func<Vector3, Vector3> AmbientAt)
{
    /// <summary>Surfaces are lit from this far in front, clear of their own voxels.</summary>
    const float Standoff = 0.24f;

    const float FaintestLight = 0.004f;

    /// <summary>The same solver for a part of the level, with only the lamps that reach it.</summary>
    public LightSolver Within(Bounds part) =>
        this with { Lamps = [.. Lamps.Where(lamp => part.DistanceTo(lamp.Position) < lamp.Range)] };

    public Vector3 OnSurface(Vector3 point, Vector3 normal)
    {
        var from = Field.Clear(point + normal * Standoff, clearance: 0.18f);
        var open = Field.Openness(point, normal);
        return Direct(from, normal) * float.Lerp(0.6f, 1, open) + AmbientAt(from) * Shading(normal) * float.Lerp(0.3f, 1, open);
    }

    public AmbientCube InAir(Vector3 point)
    {
        var ambient = AmbientAt(point);
        return new(
            Side(Vector3.Right), Side(Vector3.Left), Side(Vector3.Up), Side(Vector3.Down), Side(Vector3.Forward),
            Side(Vector3.Back));

        Vector3 Side(Vector3 normal) => Direct(point, normal) + ambient * Shading(normal);
    }

    public Vector3 Direct(Vector3 from, Vector3 normal)
    {
        // Light wraps a little past the edge of a form, which suits models of few faces.
        const float Wrap = 0.15f;
        var sum = Vector3.Zero;
        foreach (ref readonly var lamp in Lamps.AsSpan())
        {
            var distance = Vector3.Distance(lamp.Position, from);
            if (distance >= lamp.Range || distance == 0)
                continue;

            var direction = (lamp.Position - from) / distance;
            var share = (Vector3.Dot(normal, direction) + Wrap) / (1 + Wrap) * lamp.Reach(direction, distance);
            if (share > FaintestLight)
                sum += lamp.Light * (share * Field.Visibility(from, direction, distance));
        }

        return sum;
    }

    /// <summary>Scattered light is made a little uneven, so that the faces of a thing in shadow still differ.</summary>
    static float Shading(Vector3 normal) => 0.9f + Vector3.Dot(normal, new(0.1f, 0.18f, -0.05f));
}
