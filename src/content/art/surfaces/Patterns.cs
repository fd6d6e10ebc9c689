/*
 * Turns a point of one texture repeat, with coordinates from 0 to 1, into a tone and a height.
 * Surface hands these functions to Relief.Paint, which calls them for every pixel from parallel
 * threads, so a result must depend on the argument alone. Many lay out a grid with Slab or
 * Noise.Cells, shape it with Groove and Bump, and multiply in Grime. Grids and noise need whole
 * counts per repeat, or a seam shows where the texture wraps.
 */
namespace Vorn.Content;

/// <summary>The drawings of the surfaces, each a function over one repeat of its texture.</summary>
static class Patterns
{
    /// <summary>Worn paint.</summary>
    public static Relief Paintwork(Vector2 uv)
    {
        var chips = Maths.SmoothStep(0.73f, 0.76f, Noise.Clouds(uv, 12, 3, seed: 5));
        return new(0.93f * Grime(uv) - 0.1f * chips, -0.2f * chips);
    }

    /// <summary>Riveted sheets, tall ones and short ones, with a louvre here and there.</summary>
    public static Relief Panels(Vector2 uv)
    {
        // A block 1 m wide and 2 m high becomes one tall sheet if its hash tops 0.4, else two
        // short ones. Block edges lie on the edges of both grids, so the choice never cuts through
        // a sheet.
        var tall = Noise.Hash((int)(uv.X * 4), (int)(uv.Y * 2), 3) > 0.4f;
        var sheet = Slab.At(uv, across: 4, up: tall ? 2 : 4, metres: 4);
        // FromEdge is folded to the nearer edges, so one distance sets a rivet 7.5 cm in from all
        // four corners.
        var rivet = Bump(Vector2.Distance(sheet.FromEdge, new(0.075f)), radius: 0.02f);
        // Only short sheets numbered above 0.75 get slits, kept 24 cm clear of the edges.
        var louvre = !tall && sheet.Id > 0.75f && sheet.Inset > 0.24f ? Groove(Maths.Zigzag(uv.Y * 4, 0.04f), 0.022f) : 0;
        var seam = Groove(sheet.Inset, 0.018f);
        // With 70 blotches across and only 3 up, the noise stretches into tall streaks, which
        // darken by up to 9%.
        var runs = 1 - 0.09f * Maths.SmoothStep(0.5f, 0.9f, Noise.Blotches(uv, 70, 3, seed: 8));
        var tone = (0.85f + 0.09f * sheet.Id) * Grime(uv) * runs * (1 - 0.07f * Groove(sheet.Inset, 0.16f));
        return new(tone * (1 - 0.45f * Math.Max(seam, louvre)), rivet - seam - louvre);
    }

    /// <summary>Steel floor plates with a raised tread.</summary>
    public static Relief Tread(Vector2 uv)
    {
        const int StudsAcross = 32;
        var plate = Slab.At(uv, across: 2, up: 2, metres: 4);
        var cell = uv * StudsAcross;
        var inCell = cell - Vector2.Truncate(cell) - new Vector2(0.5f);
        var (along, across) = (inCell.X + inCell.Y, inCell.X - inCell.Y);
        // Swapping the diagonals on alternate cells sets neighbouring studs at right angles. The
        // even number of cells lets this carry on across the wrap.
        if (((int)cell.X + (int)cell.Y) % 2 == 0)
            (along, across) = (across, along);

        // The bare border of 12.5 cm is exactly one cell, 4 m / 32, so it cuts no stud. Scaling by
        // 0.3 makes a long stud: it ends at 0.22 across but at 0.22 / 0.3 = 0.73 along, short of
        // the cell's corner at 1.
        var stud = plate.Inset > 0.125f ? Bump(new Vector2(along * 0.3f, across).Length(), radius: 0.22f) : 0;
        var bolt = Bump(Vector2.Distance(plate.FromEdge, new(0.08f)), radius: 0.028f);
        var seam = Groove(plate.Inset, 0.022f);
        return new((0.8f + 0.08f * plate.Id + 0.06f * stud) * Grime(uv) * (1 - 0.5f * seam), 0.6f * stud + bolt - seam);
    }

    public static Relief Grating(Vector2 uv)
    {
        var hole = Maths.SmoothStep(0.012f, 0.022f, Slab.At(uv, across: 24, up: 12, metres: 2).Inset);
        // The frame is a flat 5 cm border round each 1 m panel, and it covers any hole that falls
        // under it.
        var frame = Slab.At(uv, across: 2, up: 2, metres: 2).Inset < 0.05f;
        return frame ? new(0.88f * Grime(uv), 0) : new(float.Lerp(0.9f, 0.3f, hole) * Grime(uv), -hole);
    }

    /// <summary>Nailed boards with staggered joints.</summary>
    public static Relief Planks(Vector2 uv)
    {
        const int Rows = 16;
        var row = (int)(uv.Y * Rows);
        // Each row slides by its own hash, which staggers the joints. The remainder brings the
        // point back into the repeat, so a board cut off at one side goes on at the other.
        var shifted = uv with { X = (uv.X + Noise.Hash(row, 0, 21)) % 1 };
        var board = Slab.At(shifted, across: 2, up: Rows, metres: 4);
        // Read at the shifted place, so the grain moves with its boards, and seeded by row, so it
        // differs from one row to the next.
        var grain = 0.6f * Noise.Blotches(shifted, 5, 220, row) + 0.4f * Noise.Blotches(shifted, 3, 64, row + 40);
        var nail = Bump(Vector2.Distance(board.FromEdge, new(0.06f)), radius: 0.014f);
        var gap = Groove(board.Inset, 0.012f);
        return new((0.68f + 0.14f * board.Id + 0.2f * grain) * Grime(uv) * (1 - 0.55f * Math.Max(gap, nail)), -0.7f * gap);
    }

    public static Relief Tiles(Vector2 uv)
    {
        var tile = Slab.At(uv, across: 8, up: 8, metres: 4);
        var joint = Groove(tile.Inset, 0.014f);
        var rime = Maths.SmoothStep(0.5f, 0.75f, Noise.Clouds(uv, 5, 5, seed: 31));
        // Rime lifts the tone up to 70% of the way to 0.98 and fills the joints: where it is 1,
        // they have no depth left.
        return new(float.Lerp((0.8f + 0.09f * tile.Id) * (1 - 0.35f * joint), 0.98f, 0.7f * rime), -0.5f * joint * (1 - rime));
    }

    /// <summary>Cast slabs with their tie holes.</summary>
    public static Relief Concrete(Vector2 uv)
    {
        var slab = Slab.At(uv, across: 2, up: 4, metres: 4);
        var hollow = Math.Max(Groove(slab.Inset, 0.016f), Bump(Vector2.Distance(slab.FromEdge, new(0.22f)), radius: 0.03f));
        var pores = Noise.Clouds(uv, 48, 3, seed: 12);
        return new((0.76f + 0.07f * slab.Id + 0.14f * pores) * Grime(uv) * (1 - 0.3f * hollow), 0.6f * pores - 0.8f * hollow);
    }

    /// <summary>Corrugated sheet, the ribs upright.</summary>
    public static Relief Ribs(Vector2 uv)
    {
        var rib = Maths.SmoothStep(0.25f, 0.75f, Maths.Zigzag(uv.X * 16, 1));
        var runs = 1 - 0.12f * Maths.SmoothStep(0.45f, 0.9f, Noise.Blotches(uv, 40, 2, seed: 14));
        return new((0.78f + 0.13f * rib) * Grime(uv) * runs, 3 * rib);
    }

    /// <summary>Cloudy ice with bright cracks.</summary>
    public static Relief Ice(Vector2 uv)
    {
        var clouds = Noise.Clouds(uv, 4, 5, seed: 17);
        var (edge, _, id) = Noise.Cells(Warped(uv), 5, seed: 18);
        // The edge distance is 0 where two cells meet, so cracks follow the borders. They vanish
        // where the clouds are below 0.35, which breaks up the net.
        var crack = Groove(edge, 0.03f) * Maths.SmoothStep(0.35f, 0.6f, clouds);
        return new(0.66f + 0.07f * id + 0.26f * clouds + 0.16f * crack, 0.3f * crack);
    }

    public static Relief Snow(Vector2 uv)
    {
        var drifts = Noise.Clouds(uv, 6, 6, seed: 23);
        // The tone barely varies, from 0.9 to 0.97, so the drifts show mainly through the shading
        // of their 5 cm of height.
        return new(0.9f + 0.07f * drifts, 5 * drifts);
    }

    /// <summary>Layered, cracked stone.</summary>
    public static Relief Rock(Vector2 uv)
    {
        var warped = Warped(uv);
        var (edge, _, id) = Noise.Cells(warped, 5, seed: 27);
        var rough = Noise.Clouds(uv, 8, 5, seed: 28);
        var layers = Noise.Blotches(warped, 2, 22, seed: 29);
        var crack = Groove(edge, 0.05f) * Maths.SmoothStep(0.35f, 0.6f, rough);
        return new((0.64f + 0.08f * id + 0.14f * layers + 0.12f * rough) * (1 - 0.3f * crack), 7 * rough + 2 * layers - crack);
    }

    /// <summary>Packed earth strewn with stones.</summary>
    public static Relief Gravel(Vector2 uv)
    {
        var earth = Noise.Clouds(uv, 5, 6, seed: 33);
        var (edge, _, id) = Noise.Cells(Warped(uv), 19, seed: 34);
        // Stones gather where the earth noise is high: at 0.5 a cell needs a number above 0.8, and
        // at 0.3 or less none qualifies.
        var stone = id > 1.3f - earth ? Maths.SmoothStep(0.14f, 0.3f, edge) : 0;
        var (gritEdge, _, gritId) = Noise.Cells(uv, 70, seed: 37);
        // Grit fills in where there is no stone, and its share also grows with the earth noise.
        var grit = gritId < earth ? Maths.SmoothStep(0, 0.45f, gritEdge) * (1 - stone) : 0;
        return new(0.62f + 0.2f * earth + 0.05f * stone + 0.16f * grit * (gritId - 0.2f), 3 * earth + 1.5f * stone + 0.6f * grit);
    }

    /// <summary>Slanted warning stripes: the paint's colour, and near black.</summary>
    public static Relief Stripes(Vector2 uv)
    {
        var stripe = Maths.SmoothStep(0.47f, 0.53f, Maths.Zigzag((uv.X + uv.Y) * 10, 1));
        var paint = Paintwork(uv);
        // Only the tone is striped; the height stays that of the chipped paint.
        return paint with { Tone = paint.Tone * float.Lerp(0.17f, 1, stripe) };
    }

    /// <summary>
    /// A factor from 0.9 to 1.07, so it can lighten a tone as well as dull it.
    /// </summary>
    static float Grime(Vector2 uv) => 0.9f + 0.17f * Noise.Clouds(uv, 3, 5, seed: 1);

    /// <summary>
    /// Shifts a point by up to 0.05 of a repeat on each axis, so the result can pass 1. Use it only
    /// with noise that wraps, such as Cells and Blotches.
    /// </summary>
    static Vector2 Warped(Vector2 uv) =>
        uv + 0.05f * new Vector2(Noise.Clouds(uv, 7, 3, seed: 2), Noise.Clouds(uv, 7, 3, seed: 9));

    /// <summary>1 on a line, falling to 0 at <paramref name="width"/> from it.</summary>
    static float Groove(float distance, float width) => 1 - Maths.SmoothStep(0.3f * width, width, distance);

    /// <summary>
    /// Stays 1 out to half the radius and falls to 0 at the full radius, which gives a flat top.
    /// </summary>
    static float Bump(float distance, float radius) => 1 - Maths.SmoothStep(0.5f * radius, radius, distance);

    /// <summary>
    /// A point's place on one rectangle of a grid: metres from the nearer edges, and a number for the rectangle.
    /// </summary>
    readonly record struct Slab(Vector2 FromEdge, float Id)
    {
        public float Inset => Math.Min(FromEdge.X, FromEdge.Y);

        /// <summary>
        /// Pass the width of the surface's whole repeat as metres, or seams and bolts come out at
        /// the wrong size. With 4 across over 4 m, a uv.X of 0.3 falls in cell 1, 0.2 of the way
        /// in, so 0.2 m from its edge.
        /// </summary>
        public static Slab At(Vector2 uv, int across, int up, float metres)
        {
            var counts = new Vector2(across, up);
            var cell = Vector2.Truncate(uv * counts);
            var within = uv * counts - cell;
            // The row count seeds the hash, so grids with different counts number their rectangles
            // differently.
            return new(Vector2.Min(within, Vector2.One - within) / counts * metres, Noise.Hash((int)cell.X, (int)cell.Y, up));
        }
    }
}
