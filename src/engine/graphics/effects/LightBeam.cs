namespace Vorn.Engine;

/// <summary>A cone of lit haze along the object's forward axis. It lights nothing: put a spot light beside it.</summary>
public sealed class LightBeam : Effect
{
    const int Sides = 20;
    const int Rings = 5;
    const float NearFadeMetres = 2;

    /// <summary>A beam seen at a slant is made up to the strength that it has from the side, down to this sine.</summary>
    const float LeastSideOn = 0.6f;

    public LightBeam() => Color = new Color(1, 1, 1, 0.25f);

    public float Length { get; set; } = 6;

    /// <summary>The cone's full width in degrees.</summary>
    public float Angle { get; set; } = 30;

    /// <summary>The radius of the lens from which the beam leaves.</summary>
    public float StartRadius { get; set; } = 0.05f;

    public override Bounds Bounds =>
        Bounds.Around(new(0, 0, Length / 2), new(RadiusAt(1), RadiusAt(1), Length / 2)).Transformed(Transform.Matrix);

    public override void Sketch(QuadList quads, in Viewpoint view)
    {
        const int Stride = Sides + 1;
        Span<QuadVertex> grid = stackalloc QuadVertex[Stride * (Rings + 1)];
        for (var i = 0; i < grid.Length; i++)
            grid[i] = Corner(view, along: i / Stride / (float)Rings, turn: i % Stride * MathF.Tau / Sides);

        for (var i = 0; i < Stride * Rings; i++)
        {
            if (i % Stride == Sides)
                continue;
            var (a, b, c, d) = (grid[i], grid[i + 1], grid[i + Stride + 1], grid[i + Stride]);
            if (a.Ink + b.Ink + c.Ink + d.Ink != Vector4.Zero)
                quads.Quad(a, b, c, d);
        }
    }

    float RadiusAt(float along) => StartRadius + along * Length * MathF.Tan(float.DegreesToRadians(Angle / 2));

    QuadVertex Corner(in Viewpoint view, float along, float turn)
    {
        var (sin, cos) = MathF.SinCos(turn);
        var point = Transform.ToWorld(new Vector3(new Vector2(cos, sin) * RadiusAt(along), along * Length));
        var normal = Transform.Rotation * new Vector3(cos, sin, (RadiusAt(0) - RadiusAt(1)) / Length).Normalized;

        // The eye looks through most haze where the cone faces it, and through none at the outline. The far side gets
        // no ink and is left out, which halves the pixels to blend.
        var toEye = (view.Eye - point).Normalized;
        var sideOn = Math.Max(Vector3.Cross(toEye, Transform.Forward).Length(), LeastSideOn);
        var facing = Maths.Clamp01(Vector3.Dot(normal, toEye) / sideOn);
        var strength = facing * facing * (1 - along) * (1 - along / 2) * NearFade(view, point, NearFadeMetres);
        return new QuadVertex(point, Vector2.Zero, Ink(Color) * strength);
    }
}
