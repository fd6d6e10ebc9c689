namespace Vorn.Content;

/// <summary>A light that exists only in the bake.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Light">Linear colour times intensity.</param>
/// <param name="Range">The distance at which it has faded to nothing.</param>
/// <param name="Direction">Where it points; zero if it shines all round.</param>
/// <param name="Cone">The full width of its beam in degrees.</param>
public readonly record struct BakedLamp(Vector3 Position, Vector3 Light, float Range, Vector3 Direction, float Cone)
{
    /// <summary>The distance at which the light is down to half. Gentler than nature's, so that rooms stay readable.</summary>
    const float HalfLightMetres = 3.5f;

    /// <summary>The share that spills outside the beam and keeps the ceiling round a lamp from going black.</summary>
    const float Spill = 0.06f;

    readonly float edgeOfBeam = MathF.Cos(Cone / 2 * Maths.DegToRad);

    /// <summary>The share of the light that arrives from <paramref name="distance"/> away, with nothing in between.</summary>
    public float Reach(Vector3 towardsLamp, float distance)
    {
        var window = Math.Max(0, 1 - distance * distance / (Range * Range));
        var falloff = window * window / (1 + distance * distance / (HalfLightMetres * HalfLightMetres));
        if (Direction == Vector3.Zero)
            return falloff;

        var inBeam = Maths.SmoothStep(edgeOfBeam, float.Lerp(edgeOfBeam, 1, 0.7f), -Vector3.Dot(towardsLamp, Direction));
        return falloff * float.Lerp(Spill, 1, inBeam);
    }
}
