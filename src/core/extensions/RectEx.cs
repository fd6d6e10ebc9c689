namespace MyTools.Extensions.Rects;

/// <summary>Splits a rectangle into equal rows or columns with gaps between them, in order of rising Y or X.</summary>
public static partial class RectEx
{
    extension(Rect source)
    {
        /// <summary>Splits off a label of the given width on the left; the field takes the rest.</summary>
        public void GetCustomLabelFieldPair(float labelWidth, out Rect label, out Rect field)
        {
            label = source with { Width = labelWidth };
            field = source with { X = source.X + labelWidth, Width = source.Width - labelWidth };
        }

        public Rect[] GetRows(int count, float spacing)
        {
            var pieces = new Rect[count];
            source.GetRowsNonAlloc(pieces, spacing);
            return pieces;
        }

        /// <summary>Fills the whole array.</summary>
        public void GetRowsNonAlloc(Rect[]? array, float spacing)
        {
            for (var i = 0; i < array?.Length; i++)
                array[i] = Row(source, i, array.Length, spacing);
        }

        /// <summary>Replaces the list's contents.</summary>
        public void GetRowsNonAlloc(List<Rect>? list, int count, float spacing)
        {
            list?.Clear();
            for (var i = 0; i < count; i++)
                list?.Add(Row(source, i, count, spacing));
        }

        public void GetRowsNonAlloc(float spacing, out Rect rect1, out Rect rect2)
        {
            rect1 = Row(source, 0, 2, spacing);
            rect2 = Row(source, 1, 2, spacing);
        }

        public void GetRowsNonAlloc(float spacing, out Rect rect1, out Rect rect2, out Rect rect3)
        {
            rect1 = Row(source, 0, 3, spacing);
            rect2 = Row(source, 1, 3, spacing);
            rect3 = Row(source, 2, 3, spacing);
        }

        public void GetRowsNonAlloc(float spacing, out Rect rect1, out Rect rect2, out Rect rect3, out Rect rect4)
        {
            rect1 = Row(source, 0, 4, spacing);
            rect2 = Row(source, 1, 4, spacing);
            rect3 = Row(source, 2, 4, spacing);
            rect4 = Row(source, 3, 4, spacing);
        }

        public void GetRowsNonAlloc(float spacing, out Rect rect1, out Rect rect2, out Rect rect3, out Rect rect4, out Rect rect5)
        {
            rect1 = Row(source, 0, 5, spacing);
            rect2 = Row(source, 1, 5, spacing);
            rect3 = Row(source, 2, 5, spacing);
            rect4 = Row(source, 3, 5, spacing);
            rect5 = Row(source, 4, 5, spacing);
        }

        public void GetRowsNonAlloc(
            float spacing, out Rect rect1, out Rect rect2, out Rect rect3, out Rect rect4, out Rect rect5, out Rect rect6)
        {
            rect1 = Row(source, 0, 6, spacing);
            rect2 = Row(source, 1, 6, spacing);
            rect3 = Row(source, 2, 6, spacing);
            rect4 = Row(source, 3, 6, spacing);
            rect5 = Row(source, 4, 6, spacing);
            rect6 = Row(source, 5, 6, spacing);
        }
    }

    static Rect Row(Rect source, int index, int count, float spacing)
    {
        var step = (source.Height + spacing) / count;
        return source with { Y = source.Y + index * step, Height = step - spacing };
    }
}
