/*
 * Derives a column count from the room inside the padding, then uses it both to measure the block
 * of cells and to place items by index.
 */
namespace Vorn.Engine;

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; init; } = new(100);
    public Vector2 Spacing { get; init; }

    /// <summary>As many as fit, when not set.</summary>
    public int? Columns { get; init; }

    Vector2 Pitch => CellSize + Spacing;
    /// <summary>
    /// The last column needs no spacing after it: room 320, cells 100 and spacing 10 give 330 / 110
    /// = 3.
    /// </summary>
    int ColumnCount => Math.Max(1, Columns ?? (int)((Room.X + Spacing.X) / Pitch.X));

    protected override float? ItemLength(UiAxis axis) => CellSize[(int)axis];

    protected override Vector2 Extent(List<UiRect> items)
    {
        // Rows round up: 7 items in 3 columns give (7 + 2) / 3 = 3.
        var cells = new Vector2(Math.Min(items.Count, ColumnCount), (items.Count + ColumnCount - 1) / ColumnCount);
        // Without items this would be minus the spacing, hence the floor of zero.
        return Vector2.Max(Vector2.Zero, cells * Pitch - Spacing);
    }

    protected override void Place(List<UiRect> items, Rect block)
    {
        var first = new Vector2(block.Min.X, block.Max.Y - CellSize.Y);
        for (var i = 0; i < items.Count; i++)
            PutCorner(items[i], first + new Vector2(i % ColumnCount, -(i / ColumnCount)) * Pitch);
    }
}
