namespace Vorn.Content;

/// <summary>Shapes with flat faces.</summary>
public static class FlatShapes
{
    extension(ModelBuilder m)
    {
        /// <summary>A box of 12 triangles; with a bevel, which catches the light along its edges, of 44.</summary>
        public void Box(Paint paint, Vector3 center, Vector3 size, float bevel = 0)
        {
            if (bevel > 0)
            {
                BevelledBox(m, paint, center, size / 2, bevel);
                return;
            }

            for (var axis = 0; axis < 3; axis++)
            {
                var (across, up) = (Axis(axis + 1) * size, Axis(axis + 2) * size);
                foreach (var side in ModelBuilder.Sides)
                    m.Face(paint, center + Axis(axis) * side * size / 2, across * side, up);
            }
        }

        /// <summary>A box that also blocks the way.</summary>
        public void Block(Paint paint, Vector3 center, Vector3 size, float bevel = 0)
        {
            m.Box(paint, center, size, bevel);
            m.Solid(center, size);
        }

        /// <summary>A square bar between two points.</summary>
        public void Beam(Paint paint, Vector3 from, Vector3 to, float width, float? height = null)
        {
            using (m.At(new Pose((from + to) / 2, Quaternion.Facing(to - from))))
                m.Box(paint, default, new(width, height ?? width, Vector3.Distance(from, to)));
        }

        /// <summary>One rectangle with the given edges, which faces along Cross(across, up).</summary>
        public void Face(Paint paint, Vector3 center, Vector3 across, Vector3 up)
        {
            var normal = Vector3.Cross(across.Normalized, up.Normalized).Normalized;
            var (columns, rows) = (ModelBuilder.PiecesIn(across.Length()), ModelBuilder.PiecesIn(up.Length()));
            m.Sheet(paint, columns, rows, (column, row) =>
            {
                var point = center + across * (column / (float)columns - 0.5f) + up * (row / (float)rows - 0.5f);
                return (point, normal, MeshDraft.Project(point, normal));
            });
        }

        /// <summary>A rectangle that faces +Z: a screen, a label, a stripe.</summary>
        public void Plate(Paint paint, Vector3 center, float width, float height) =>
            m.Face(paint, center, Vector3.Right * width, Vector3.Up * height);

        /// <summary>A rectangle that faces up: a floor marking, a mat.</summary>
        public void Patch(Paint paint, Vector3 center, float width, float depth) =>
            m.Face(paint, center, Vector3.Forward * depth, Vector3.Right * width);

        /// <summary>A convex polygon, which faces the side that <paramref name="outward"/> points to.</summary>
        public void Polygon(Paint paint, Vector3 outward, params ReadOnlySpan<Vector3> corners)
        {
            var normal = Vector3.Zero;
            for (var i = 2; i < corners.Length; i++)
                normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
            if (normal == Vector3.Zero)
                return;
            normal = Vector3.Normalize(Vector3.Dot(normal, outward) < 0 ? -normal : normal);

            var first = m.Vertex(paint, corners[0], normal);
            for (var i = 1; i < corners.Length; i++)
            {
                var vertex = m.Vertex(paint, corners[i], normal);
                if (i > 1)
                    m.DraftOf(paint).Triangle(first, vertex - 1, vertex);
            }
        }

        /// <summary>A convex outline in X and Y, drawn out along Z: wedges, brackets, consoles, chamfered plates.</summary>
        public void Prism(Paint paint, Vector3 center, float depth, params Vector2[] outline)
        {
            var middle = outline.Aggregate(Vector2.Add) / outline.Length;
            foreach (var side in ModelBuilder.Sides)
                m.Polygon(
                    paint, Vector3.Forward * side, [.. outline.Select(corner => center + new Vector3(corner, side * depth / 2))]);

            for (var i = 0; i < outline.Length; i++)
            {
                var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
                var edge = new Vector3(Vector2.Cross(from - middle, to - from) > 0 ? to - from : from - to, 0);
                m.Face(paint, center + new Vector3((from + to) / 2, 0), edge, Vector3.Forward * depth);
            }
        }

        /// <summary>A faceted lump, different each time: a stone, a block of ice, a heap.</summary>
        public void Boulder(Paint paint, Vector3 center, Vector3 size, float roughness = 0.25f, int sides = 6)
        {
            const int Bands = 4;
            var points = new Vector3[Bands + 1, sides];
            for (var band = 0; band <= Bands; band++)
            {
                for (var side = 0; side < sides; side++)
                {
                    var turn = Quaternion.Euler(180f * band / Bands - 90, 360f * (side + band / 2f) / sides, 0);
                    var reach = band is 0 or Bands ? 1 - roughness / 2 : 1 + m.Rng.Range(-roughness, roughness);
                    points[band, side] = center + turn * Vector3.Forward * reach * size / 2;
                }
            }

            for (var i = 0; i < Bands * sides; i++)
            {
                var (band, side, next) = (i / sides, i % sides, (i + 1) % sides);
                var (a, b, c, d) = (points[band, side], points[band, next], points[band + 1, next], points[band + 1, side]);
                if (band > 0)
                    m.Polygon(paint * m.Rng.Range(0.92f, 1.05f), a + b + d - 3 * center, a, b, d);
                if (band < Bands - 1)
                    m.Polygon(paint * m.Rng.Range(0.92f, 1.05f), b + c + d - 3 * center, b, c, d);
            }
        }

        /// <summary>
        /// A profile of (radius, height) points, turned as on a lathe but in rough, flat facets: a crag, a column of rock.
        /// </summary>
        public void Facets(Paint paint, Vector3 origin, int sides, float roughness, params Vector2[] profile)
        {
            // Each edge keeps most of its offset all the way up, so that the faces run on as if split along a grain.
            var edges = Enumerable.Range(0, sides)
                .Select(side => Vector3.FromYaw(360f * (side + Rough()) / sides) * (1 + Rough()))
                .ToArray();
            var rings = Array.ConvertAll(profile, ring => Array.ConvertAll(edges, edge =>
                origin + edge * ring.X * (1 + Rough() / 2) + Vector3.Up * (ring.Y + Rough() * Math.Min(ring.X, ring.Y) / 2)));

            for (var i = 0; i < sides * (profile.Length - 1); i++)
            {
                var (low, high, side, next) = (rings[i / sides], rings[i / sides + 1], i % sides, (i + 1) % sides);
                var (a, b, c, d) = (low[side], low[next], high[next], high[side]);
                var shade = paint * m.Rng.Range(0.88f, 1.05f);
                m.Polygon(shade, Vector3.Cross(b - a, c - a), a, b, c);
                m.Polygon(shade, Vector3.Cross(c - a, d - a), a, c, d);
            }

            float Rough() => m.Rng.Range(-roughness, roughness);
        }

        /// <summary>
        /// Capitals, digits and arrows, centred and facing +Z. Leave a centimetre between them and their ground.
        /// </summary>
        public void Stencil(string text, Vector3 center, float size, Color color, float glow = 0)
        {
            var paint = new Paint(StencilFont.Surface, color, glow);

            // Whoever reads a front looks along -Z, and has +X on their left.
            var pen = center.X + size * text.Sum(StencilFont.Advance) / 2;
            foreach (var letter in text)
            {
                var advance = size * StencilFont.Advance(letter);
                var middle = center with { X = pen - advance / 2 };
                pen -= advance;
                if (StencilFont.CellOf(letter) is { } cell)
                {
                    m.Sheet(paint, 1, 1, (x, y) => (
                        middle + new Vector3(0.5f - x, y - 0.5f, 0) * (size * StencilFont.CellEms),
                        Vector3.Forward,
                        cell.Min + cell.Size * new Vector2(x, y)));
                }
            }
        }
    }

    static Vector3 Axis(int index) => Vector3.Zero.WithElement(index % 3, 1);

    /// <summary>Three vertices at each corner, one for each face; the bevels share them and so shade as if rounded.</summary>
    static void BevelledBox(ModelBuilder m, Paint paint, Vector3 center, Vector3 extents, float bevel)
    {
        var inner = Vector3.Max(extents - new Vector3(bevel), extents * 0.1f);
        var vertices = new int[8, 3];
        for (var corner = 0; corner < 8; corner++)
        {
            var signs = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            for (var axis = 0; axis < 3; axis++)
                vertices[corner, axis] =
                    m.Vertex(paint, center + signs * inner.WithElement(axis, extents[axis]), signs * Axis(axis));
        }

        var draft = m.DraftOf(paint);
        for (var corner = 0; corner < 8; corner++)
        {
            draft.Triangle(vertices[corner, 0], vertices[corner, 1], vertices[corner, 2]);
            for (var axis = 0; axis < 3; axis++)
            {
                var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
                var (along, u, v) = (1 << axis, 1 << second, 1 << third);
                if ((corner & (u | v)) == 0)
                    draft.Quad(
                        vertices[corner, axis], vertices[corner | u, axis], vertices[corner | u | v, axis],
                        vertices[corner | v, axis]);
                if ((corner & along) == 0)
                    draft.Quad(
                        vertices[corner, second], vertices[corner | along, second], vertices[corner | along, third],
                        vertices[corner, third]);
            }
        }
    }
}
