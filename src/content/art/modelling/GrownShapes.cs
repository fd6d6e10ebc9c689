namespace Vorn.Content;

/// <summary>Shapes that grew: they curve, swell and change colour along their length.</summary>
public static class GrownShapes
{
    /// <summary>The step, as a share of a skin, over which its slope is measured.</summary>
    const float Nudge = 0.01f;

    extension(ModelBuilder m)
    {
        /// <summary>
        /// A free surface over (u, v) from 0 to 1, which faces along Cross(way of u, way of v). One surface only.
        /// </summary>
        public void Skin(int columns, int rows, Func<float, float, Vector3> pointAt, Func<float, float, Paint> paintAt)
        {
            var stride = columns + 1;
            for (var i = 0; i < stride * (rows + 1); i++)
            {
                var (u, v) = (i % stride / (float)columns, i / stride / (float)rows);

                // Just inside the ends, where the surface may close to a point and have no slope.
                var inner = Math.Clamp(v, 2 * Nudge, 1 - 2 * Nudge);
                var across = (pointAt(u + Nudge, inner) - pointAt(u - Nudge, inner)).Normalized;
                var along = (pointAt(u, inner + Nudge) - pointAt(u, inner - Nudge)).Normalized;
                var paint = paintAt(u, v);
                var vertex = m.Vertex(paint, pointAt(u, v), Vector3.Cross(across, along).Normalized);
                if (i % stride > 0 && i >= stride)
                    m.DraftOf(paint).Quad(vertex - stride - 1, vertex - stride, vertex, vertex - 1);
            }
        }

        /// <summary>A bone or a body along a curve, as thick as <paramref name="girth"/> says at each share of the way.</summary>
        public void Spindle(Blush paint, Bow spine, Vector2 radii, Func<float, float> girth, int sides = 5, int rings = 5) =>
            m.Skin(sides, rings, (u, v) => spine.Around(v, 360 * u, radii * girth(v)), (_, v) => paint.At(v));

        /// <summary>A horn, claw or tooth.</summary>
        public void Thorn(Blush paint, Bow spine, float radius, int rings = 3) =>
            m.Spindle(paint, spine, new(radius), v => 1 - v * v, sides: 4, rings);

        /// <summary>A keeled plate that arches over a spine running along -Z, and ends in a point.</summary>
        public void Scute(Blush paint, Bow spine, Vector2 radii, Func<float, float> girth, float arc = 220)
        {
            const float Keel = 0.22f, Point = 0.4f;
            foreach (var half in (ReadOnlySpan<float>)[-1, 0])
            {
                m.Skin(4, 4, (u, v) =>
                {
                    var flank = half < 0 ? 1 - u : u;
                    var share = v * (1 - Point * flank);
                    var ridge = new Vector2(1, 1 + Keel * (1 - flank) * (1 - flank));
                    return spine.Around(share, (u + half) * arc / 2, radii * ridge * girth(share));
                }, (_, v) => paint.At(v));
            }
        }
    }
}
