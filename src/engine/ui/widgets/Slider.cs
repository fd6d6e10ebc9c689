namespace Vorn.Engine;

/// <summary>A control for a number in a range, which grows to the right along the control's rectangle.</summary>
public sealed class Slider : Control, IDragListener
{
    /// <summary>Raised on every change, by the player or by code.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>Stretched by its anchors from the start of its parent up to the value.</summary>
    public UiRect? Fill { get; init; }

    /// <summary>Moved by its anchors along its parent.</summary>
    public UiRect? Handle { get; init; }

    public float Min { get; set { field = value; ShowValue(); } }
    public float Max { get; set { field = value; ShowValue(); } } = 1;
    public bool WholeNumbers { get; set; }

    public float Value
    {
        // Limited when read, so that the value and the range may be set in either order.
        get => MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(field) : field));
        set
        {
            var before = Value;
            field = float.IsNaN(value) ? Min : value;
            ShowValue();
            if (Value != before)
                ValueChanged?.Invoke(Value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Fraction
    {
        get => Max > Min ? (Value - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, Maths.Clamp01(value));
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Parent as UiRect ?? Rect;
        if (IsUsable)
            Fraction = (track.ScreenToLocal(pointer.Position).X - track.Area.X) / track.Size.X;
    }

    protected override void OnEnable() => ShowValue();

    void ShowValue()
    {
        Fill?.AnchorMin = Fill.AnchorMin with { X = 0 };
        Fill?.AnchorMax = Fill.AnchorMax with { X = Fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }
}
