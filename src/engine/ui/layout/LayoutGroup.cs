namespace Vorn.Engine;

/// <summary>Places the active children of its object. It takes over their anchors and positions.</summary>
public abstract class LayoutGroup : Widget, IContentSize
{
    readonly List<UiRect> items = [];

    public Edges Padding { get; init; }

    /// <summary>Where the items sit when they do not fill the rectangle.</summary>
    public Alignment Alignment { get; init; } = Alignment.TopLeft;

    public float ContentWidth => Extent(Items()).X + Padding.Total.X;
    public float ContentHeight => Extent(Items()).Y + Padding.Total.Y;

    /// <summary>The size of the rectangle inside the padding.</summary>
    protected Vector2 Room => Rect.Size - Padding.Total;

    internal void SizeItems(UiAxis axis)
    {
        foreach (var item in Items())
        {
            var size = item.Size;
            item.AnchorMin = item.AnchorMax = Vector2.Zero;
            item.ExtraSize = size;
            if (ItemLength(axis) is { } length)
                item.SetLength(axis, length);
        }
    }

    internal void PlaceItems()
    {
        var extent = Extent(Items());
        var corner = Padding.Min + (Room - extent) * Alignment.Fraction;
        Place(items, Engine.Rect.Between(corner, corner + extent));
    }

    /// <summary>The length that the group gives every item along an axis, or null where items keep their own.</summary>
    protected abstract float? ItemLength(UiAxis axis);

    /// <summary>The size of the block that the items form.</summary>
    protected abstract Vector2 Extent(List<UiRect> items);

    /// <summary>Arranges the items in their block, which is counted from the group's bottom left corner.</summary>
    protected abstract void Place(List<UiRect> items, Rect block);

    protected static void PutCorner(UiRect item, Vector2 bottomLeft) =>
        item.AnchoredPosition = bottomLeft + item.Size * item.Pivot;

    protected override void OnEnable() => UiLayout.Invalidate();

    List<UiRect> Items()
    {
        items.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is UiRect { Object.IsActive: true } child && child.FindEnabled<IgnoreLayout>() is null)
                items.Add(child);
        }

        return items;
    }
}
