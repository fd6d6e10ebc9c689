namespace Vorn.Content;

/// <summary>
/// A soft, ragged patch of colour on whatever floor or wall lies inside an ellipsoid. Alpha is how well it covers.
/// </summary>
public readonly record struct Stain(Pose Pose, Vector3 Radii, Color Color)
{
    /// <summary>How far, as a share of the radius, the edge wanders; and the share of it that is covered fully.</summary>
    const float Fray = 0.45f, Core = 0.5f;

    public float CoverAt(Vector3 point)
    {
        var reach = (Quaternion.Conjugate(Pose.Rotation) * (point - Pose.Position) / Radii).Length();
        return reach >= 1 ? 0 : Color.A * (1 - Maths.SmoothStep(Core, 1, reach * (1 + Fray * Noise.At(point * 1.9f))));
    }
}

/// <summary>
/// What the years have done to a room's floor and walls. It is painted into the lightmap, where it costs nothing to
/// draw, and hides the repeats of the textures.
/// </summary>
/// <param name="Crust">What gathers in patches and runs down the walls: grime, or rime.</param>
/// <param name="Stains">What was spilled, later ones on top.</param>
public sealed record Weathering(Color Crust, IReadOnlyList<Stain> Stains)
{
    static readonly Vector3 Patches = new(0.33f), Speckles = new(1.4f), Runs = new(1.7f, 0.16f, 1.7f);

    /// <summary>What to multiply the light by, so that a paint looks weathered at a point.</summary>
    public Vector3 Tint(Color paint, Vector3 point, Vector3 normal)
    {
        var detail = normal.Y == 0 ? Runs : Speckles;
        var crust = Maths.SmoothStep(0.42f, 0.75f, 0.62f * Noise.At(point * Patches) + 0.38f * Noise.At(point * detail, seed: 1));
        var color = Color.Lerp(paint, Crust, crust * Crust.A);
        foreach (var stain in Stains)
            color = Color.Lerp(color, stain.Color, stain.CoverAt(point));
        return color.Linear / paint.Linear;
    }
}
