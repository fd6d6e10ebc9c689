namespace Vorn.Engine;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class StackLayout : LayoutGroup
{
    public UiAxis Axis { get; init; } = UiAxis.Vertical;
    public float Spacing { get; init; }

    /// <summary>Makes the items as wide as the column, or as high as the row.</summary>
    public bool Stretch { get; init; }

    protected override float? ItemLength(UiAxis axis) => Stretch && axis != Axis ? Room[(int)axis] : null;

    protected override Vector2 Extent(List<UiRect> items)
    {
        var (sum, largest) = (new Vector2(Spacing * Math.Max(0, items.Count - 1)), Vector2.Zero);
        foreach (var item in items)
        {
            sum += item.Size;
            largest = Vector2.Max(largest, item.Size);
        }

        return Axis == UiAxis.Horizontal ? new(sum.X, largest.Y) : new(largest.X, sum.Y);
    }

    protected override void Place(List<UiRect> items, Rect block)
    {
        var used = 0f;
        foreach (var item in items)
        {
            var aligned = block.Min + (block.Size - item.Size) * Alignment.Fraction;
            PutCorner(item, Axis == UiAxis.Horizontal
                ? aligned with { X = block.Min.X + used }
                : aligned with { Y = block.Max.Y - used - item.Size.Y });
            used += item.Size[(int)Axis] + Spacing;
        }
    }
}
