namespace Vorn.Engine;

/// <summary>
/// A clipped window onto a larger child, moved by dragging or by the wheel. Give the object a graphic, a clear one will do, so
/// that the gaps in the content take the pointer too.
/// </summary>
public sealed class ScrollView : UiClip, IDragListener, IWheelListener
{
    const float UnitsPerNotch = 60;

    public required UiRect Content { get; init; }
    public bool Horizontal { get; init; }
    public bool Vertical { get; init; } = true;

    /// <summary>0 shows the content's left end, 1 its right end.</summary>
    public float HorizontalPosition
    {
        get => Overhang.X > 0 ? Scrolled.X / Overhang.X : 0;
        set => ScrollTo(Scrolled with { X = value * Overhang.X });
    }

    /// <summary>Leaves room for the wobble of a click on a button in the content.</summary>
    float IDragListener.DragThreshold => 8;

    Vector2 Overhang => Vector2.Max(Vector2.Zero, Content.Size - Rect.Size);

    /// <summary>How much of the content is hidden to the left of the window and above it.</summary>
    Vector2 Scrolled => new(
        Rect.Area.Min.X - Content.LocalPosition.X - Content.Area.Min.X,
        Content.LocalPosition.Y + Content.Area.Max.Y - Rect.Area.Max.Y);

    public void OnDrag(PointerEvent pointer)
    {
        var moved = Rect.ScreenToLocal(pointer.Position) - Rect.ScreenToLocal(pointer.Position - pointer.Delta);
        ScrollTo(Scrolled + new Vector2(-moved.X, moved.Y));
    }

    public void OnWheel(float notches) =>
        ScrollTo(Scrolled - (Vertical ? Vector2.UnitY : Vector2.UnitX) * notches * UnitsPerNotch);

    // Content that has shrunk must not leave the window looking at nothing.
    protected override void LateUpdate() => ScrollTo(Scrolled);

    void ScrollTo(Vector2 scrolled)
    {
        var change = Vector2.Clamp(scrolled, Vector2.Zero, Overhang) - Scrolled;
        Content.AnchoredPosition += new Vector2(Horizontal ? -change.X : 0, Vertical ? change.Y : 0);
    }
}
