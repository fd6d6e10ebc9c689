/*
 * Offers one set of methods for rows and one for columns, both resting on RectStrips. Rows and
 * Columns wrap the source, count, spacing and direction in a RectStrips value, and the public
 * methods choose only how the strips come out: as a new array, copied into a caller's array or
 * list, or deconstructed into out parameters. The label and field pair is the one split worked out
 * here.
 */
namespace MyTools.Extensions.Rects;

/// <summary>Splits a rectangle into equal rows or columns with gaps between them, in order of rising Y or X.</summary>
public static class RectEx
{
    extension(Rect source)
    {
        /// <summary>Splits off a label of the given width on the left; the field takes the rest.</summary>
        public void GetCustomLabelFieldPair(float labelWidth, out Rect label, out Rect field)
        {
            // No gap is left between the two: a width of 200 with a label of 80 leaves a field of
            // 120 starting at offset 80. A label wider than the source gives the field a negative
            // width.
            label = source with { Width = labelWidth };
            field = source with { X = source.X + labelWidth, Width = source.Width - labelWidth };
        }

        public Rect[] GetRows(int count, float spacing) => source.Rows(count, spacing).ToArray();

        /// <summary>Fills the whole array.</summary>
        public void GetRowsNonAlloc(Rect[]? array, float spacing) => source.Rows(array?.Length ?? 0, spacing).CopyTo(array);

        /// <summary>Replaces the list's contents.</summary>
        public void GetRowsNonAlloc(List<Rect>? list, int count, float spacing) => source.Rows(count, spacing).CopyTo(list);

        // The assignment calls the Deconstruct overload with as many outputs as there are
        // variables on the left. Nothing checks the literal count against that number, so change
        // both together: a third variable taken from Rows(2) would lie wholly past the bottom
        // edge.
        public void GetRowsNonAlloc(float spacing, out Rect rect1, out Rect rect2) =>
            (rect1, rect2) = source.Rows(2, spacing);

        public void GetRowsNonAlloc(float spacing, out Rect rect1, out Rect rect2, out Rect rect3) =>
            (rect1, rect2, rect3) = source.Rows(3, spacing);

        public void GetRowsNonAlloc(float spacing, out Rect rect1, out Rect rect2, out Rect rect3, out Rect rect4) =>
            (rect1, rect2, rect3, rect4) = source.Rows(4, spacing);

        public void GetRowsNonAlloc(
            float spacing, out Rect rect1, out Rect rect2, out Rect rect3, out Rect rect4, out Rect rect5) =>
            (rect1, rect2, rect3, rect4, rect5) = source.Rows(5, spacing);

        // Six is the largest Deconstruct that RectStrips has, so a seventh output needs a new
        // overload there first.
        public void GetRowsNonAlloc(
            float spacing, out Rect rect1, out Rect rect2, out Rect rect3, out Rect rect4, out Rect rect5, out Rect rect6) =>
            (rect1, rect2, rect3, rect4, rect5, rect6) = source.Rows(6, spacing);

        // The count also sizes the new array, so zero gives an empty one and a negative count
        // throws.
        public Rect[] GetColumns(int count, float spacing) => source.Columns(count, spacing).ToArray();

        /// <summary>Fills the whole array.</summary>
        public void GetColumnsNonAlloc(Rect[]? array, float spacing) => source.Columns(array?.Length ?? 0, spacing).CopyTo(array);

        /// <summary>Replaces the list's contents.</summary>
        public void GetColumnsNonAlloc(List<Rect>? list, int count, float spacing) => source.Columns(count, spacing).CopyTo(list);

        public void GetColumnsNonAlloc(float spacing, out Rect rect1, out Rect rect2) =>
            (rect1, rect2) = source.Columns(2, spacing);

        public void GetColumnsNonAlloc(float spacing, out Rect rect1, out Rect rect2, out Rect rect3) =>
            (rect1, rect2, rect3) = source.Columns(3, spacing);

        public void GetColumnsNonAlloc(float spacing, out Rect rect1, out Rect rect2, out Rect rect3, out Rect rect4) =>
            (rect1, rect2, rect3, rect4) = source.Columns(4, spacing);

        public void GetColumnsNonAlloc(
            float spacing, out Rect rect1, out Rect rect2, out Rect rect3, out Rect rect4, out Rect rect5) =>
            (rect1, rect2, rect3, rect4, rect5) = source.Columns(5, spacing);

        public void GetColumnsNonAlloc(
            float spacing, out Rect rect1, out Rect rect2, out Rect rect3, out Rect rect4, out Rect rect5, out Rect rect6) =>
            (rect1, rect2, rect3, rect4, rect5, rect6) = source.Columns(6, spacing);

        // Building the value does no arithmetic; the division by count waits until a strip is
        // read. That is why a null array can pass a count of zero: it turns into an empty span,
        // and no strip is read.
        RectStrips Rows(int count, float spacing) => new(source, count, spacing, areRows: true);

        RectStrips Columns(int count, float spacing) => new(source, count, spacing, areRows: false);
    }
}
