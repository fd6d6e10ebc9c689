/*
 * Cuts a rectangle into equal side-by-side columns with a gap between neighbours, leaving Y and
 * height alone. Every public form, whether it returns an array, fills a collection or sets out
 * parameters, takes its pieces from Column. Column works each one out from the source alone, so no
 * piece depends on another.
 */
namespace MyTools.Extensions.Rects;

public static partial class RectEx
{
    extension(Rect source)
    {
        public Rect[] GetColumns(int count, float spacing)
        {
            // A count of zero gives an empty array, and a negative one throws here.
            var pieces = new Rect[count];
            source.GetColumnsNonAlloc(pieces, spacing);
            return pieces;
        }

        /// <summary>Fills the whole array.</summary>
        public void GetColumnsNonAlloc(Rect[]? array, float spacing)
        {
            // With a null array the comparison is false, so nothing runs.
            for (var i = 0; i < array?.Length; i++)
                array[i] = Column(source, i, array.Length, spacing);
        }

        /// <summary>Replaces the list's contents.</summary>
        public void GetColumnsNonAlloc(List<Rect>? list, int count, float spacing)
        {
            // Clearing comes before the loop, so a count of zero or less leaves the list empty.
            list?.Clear();
            for (var i = 0; i < count; i++)
                list?.Add(Column(source, i, count, spacing));
        }

        public void GetColumnsNonAlloc(float spacing, out Rect rect1, out Rect rect2)
        {
            // The count is repeated on each line and must equal the number of out parameters, or
            // the columns no longer fill the width.
            rect1 = Column(source, 0, 2, spacing);
            rect2 = Column(source, 1, 2, spacing);
        }

        public void GetColumnsNonAlloc(float spacing, out Rect rect1, out Rect rect2, out Rect rect3)
        {
            rect1 = Column(source, 0, 3, spacing);
            rect2 = Column(source, 1, 3, spacing);
            rect3 = Column(source, 2, 3, spacing);
        }

        public void GetColumnsNonAlloc(float spacing, out Rect rect1, out Rect rect2, out Rect rect3, out Rect rect4)
        {
            rect1 = Column(source, 0, 4, spacing);
            rect2 = Column(source, 1, 4, spacing);
            rect3 = Column(source, 2, 4, spacing);
            rect4 = Column(source, 3, 4, spacing);
        }

        public void GetColumnsNonAlloc(
            float spacing, out Rect rect1, out Rect rect2, out Rect rect3, out Rect rect4, out Rect rect5)
        {
            rect1 = Column(source, 0, 5, spacing);
            rect2 = Column(source, 1, 5, spacing);
            rect3 = Column(source, 2, 5, spacing);
            rect4 = Column(source, 3, 5, spacing);
            rect5 = Column(source, 4, 5, spacing);
        }

        public void GetColumnsNonAlloc(
            float spacing, out Rect rect1, out Rect rect2, out Rect rect3, out Rect rect4, out Rect rect5, out Rect rect6)
        {
            rect1 = Column(source, 0, 6, spacing);
            rect2 = Column(source, 1, 6, spacing);
            rect3 = Column(source, 2, 6, spacing);
            rect4 = Column(source, 3, 6, spacing);
            rect5 = Column(source, 4, 6, spacing);
            rect6 = Column(source, 5, 6, spacing);
        }
    }

    static Rect Column(Rect source, int index, int count, float spacing)
    {
        // The extra spacing stands for a gap after the last column, so each step is one column
        // plus one gap. Width 100, spacing 10 and count 2 give a step of 55: columns 45 wide at
        // offsets 0 and 55, the last ending at 100. Gaps that together exceed the width make the
        // columns' widths negative.
        var step = (source.Width + spacing) / count;
        return source with { X = source.X + index * step, Width = step - spacing };
    }
}
