/*
 * Keeps only the four inputs and stores no strips. The private indexer holds all the geometry, and
 * the array, copy and deconstruction members read through it, so a change there reaches every row
 * and column taken from this type.
 */
namespace MyTools.Extensions.Rects;

/// <summary>The equal rows or columns of a rectangle, each worked out when it is asked for.</summary>
readonly struct RectStrips(Rect source, int count, float spacing, bool areRows)
{
    Rect this[int index]
    {
        get
        {
            // Height 100, spacing 5 and count 3 give a step of 35: rows 30 high at offsets 0, 35
            // and 70, the last ending at 100.
            var step = ((areRows ? source.Height : source.Width) + spacing) / count;
            return areRows
                ? source with { Y = source.Y + index * step, Height = step - spacing }
                : source with { X = source.X + index * step, Width = step - spacing };
        }
    }

    public Rect[] ToArray()
    {
        var strips = new Rect[count];
        CopyTo(strips);
        return strips;
    }

    /// <summary>
    /// The span's length, not count, decides how many strips are written, so a longer span receives
    /// strips beyond the source's far edge.
    /// </summary>
    public void CopyTo(Span<Rect> strips)
    {
        for (var i = 0; i < strips.Length; i++)
            strips[i] = this[i];
    }

    public void CopyTo(List<Rect>? list)
    {
        list?.Clear();
        for (var i = 0; i < count; i++)
            list?.Add(this[i]);
    }

    public void Deconstruct(out Rect a, out Rect b) =>
        (a, b) = (this[0], this[1]);

    public void Deconstruct(out Rect a, out Rect b, out Rect c) =>
        (a, b, c) = (this[0], this[1], this[2]);

    public void Deconstruct(out Rect a, out Rect b, out Rect c, out Rect d) =>
        (a, b, c, d) = (this[0], this[1], this[2], this[3]);

    public void Deconstruct(out Rect a, out Rect b, out Rect c, out Rect d, out Rect e) =>
        (a, b, c, d, e) = (this[0], this[1], this[2], this[3], this[4]);

    public void Deconstruct(out Rect a, out Rect b, out Rect c, out Rect d, out Rect e, out Rect f) =>
        (a, b, c, d, e, f) = (this[0], this[1], this[2], this[3], this[4], this[5]);
}
