namespace Vorn.Content;

/// <summary>A cross-section of a loft: where along Z it lies, half its width and height, and how far it is raised.</summary>
public readonly record struct Rib(float Z, float HalfWidth, float HalfHeight, float Rise = 0)
{
    public Rib(float z, float radius) : this(z, radius, radius)
    {
    }
}

/// <summary>Soft shapes, stretched over ribs as a hull is.</summary>
public static class LoftedShapes
{
    /// <summary>Skins ribs that follow each other along +Z. Begin or end with one of no size to close the shape.</summary>
    /// <param name="m">The workbench.</param>
    /// <param name="paint">The skin.</param>
    /// <param name="sides">The points round each rib.</param>
    /// <param name="squareness">From 0 for oval ribs to nearly 1 for rectangles.</param>
    /// <param name="ribs">At least two.</param>
    public static void Loft(this ModelBuilder m, Paint paint, int sides, float squareness, params Rib[] ribs)
    {
        var girth = MathF.Tau * ribs.Max(rib => rib.HalfWidth);
        m.Sheet(paint, sides, ribs.Length - 1, (side, row) =>
        {
            var point = PointAt(side, row);
            var along = (PointAt(side, row + 1) - point).Normalized + (point - PointAt(side, row - 1)).Normalized;
            var around = (PointAt(side + 1, row) - point).Normalized + (point - PointAt(side - 1, row)).Normalized;
            var normal = around == Vector3.Zero ? (row == 0 ? Vector3.Back : Vector3.Forward) : Vector3.Cross(around, along);
            return (point, normal.Normalized, new(girth * side / sides, point.Z));
        });

        Vector3 PointAt(int side, int row)
        {
            var rib = ribs[Math.Clamp(row, 0, ribs.Length - 1)];
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
            return new(Squared(cos) * rib.HalfWidth, Squared(sin) * rib.HalfHeight + rib.Rise, rib.Z);
        }

        float Squared(float unit) => MathF.CopySign(MathF.Pow(MathF.Abs(unit), 1 - squareness), unit);
    }
}
