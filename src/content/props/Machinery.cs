namespace Vorn.Content;

/// <summary>The shapes, paints and motions that doors, lifts and other machines have in common.</summary>
static class Machinery
{
    extension(ModelBuilder m)
    {
        /// <summary>
        /// Light in the air, in a strip that fades to nothing from its bright edge along <paramref name="fade"/>.
        /// </summary>
        public void Glare(Color color, Vector3 edge, Vector3 across, Vector3 fade, float spread = 1)
        {
            var (lit, dark) = (new Paint(Surface.Energy, color), new Paint(Surface.Energy, color.WithAlpha(0)));
            var normal = Vector3.Cross(across, fade).Normalized;
            m.DraftOf(lit).Quad(
                m.Vertex(lit, edge - across / 2, normal),
                m.Vertex(lit, edge + across / 2, normal),
                m.Vertex(dark, edge + fade + across * spread / 2, normal),
                m.Vertex(dark, edge + fade - across * spread / 2, normal));
        }

        /// <summary>A hand wheel that faces +Z.</summary>
        public void Wheel(Paint paint, Vector3 center, float radius)
        {
            using var upright = m.At(center, pitch: 90);
            m.Ring(paint, default, radius, radius / 5, sides: 12);
            m.Cylinder(Palette.Steel, new(0, -radius / 2, 0), new(0, radius / 6, 0), radius / 4, sides: 6);
            for (var spoke = 0; spoke < 3; spoke++)
            {
                using (m.At(yaw: 60 * spoke))
                    m.Box(paint * 0.8f, default, new(2 * radius, radius / 10, radius / 8));
            }
        }

        /// <summary>A waist-high rail with a kick plate between two points of a floor.</summary>
        public void Railing(Vector3 from, Vector3 to)
        {
            const float Height = 1.1f, PostSpacing = 1.4f;
            var bays = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / PostSpacing));
            for (var post = 0; post <= bays; post++)
            {
                var foot = Vector3.Lerp(from, to, post / (float)bays);
                m.Box(Palette.Yellow * 0.85f, foot + Vector3.Up * Height / 2, new(0.06f, Height, 0.06f));
            }

            m.Beam(Palette.Yellow, from + Vector3.Up * Height, to + Vector3.Up * Height, 0.075f);
            m.Beam(Palette.Yellow * 0.85f, from + Vector3.Up * 0.6f, to + Vector3.Up * 0.6f, 0.04f);
            m.Beam(Palette.Hazard, from + Vector3.Up * 0.09f, to + Vector3.Up * 0.09f, 0.03f, 0.18f);
        }
    }

    /// <summary>
    /// A lamp that takes its colour from its renderer's glow tint; dark, so that the room's light does not bleach it.
    /// </summary>
    public static Paint Signal => Paint.Glowing(Color.White * 0.25f, glow: 30);

    /// <summary>The unlit glass behind a read-out.</summary>
    public static Paint BlankScreen => Paint.Glowing(Color.Hex(0x0C1216), glow: 1);

    public static Color Steam => new(0.85f, 0.9f, 0.95f, 0.22f);

    public static Color Dust => new(0.6f, 0.54f, 0.46f, 0.22f);

    /// <summary>The tremor of a labouring motor, between two moments of a clip.</summary>
    public static Func<float, Vector3> Judder(float from, float until, float metres) => time =>
        time < from || time >= until ? default : new Vector3(MathF.Sin(time * 61), MathF.Sin(time * 47) / 2, 0) * metres;
}
