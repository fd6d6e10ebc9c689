namespace Vorn.Engine;

/// <summary>
/// The transform of an interface object: a rectangle hung from two anchors, which are fractions of the parent's rectangle, or of
/// the screen when there is none. Anchors that coincide give a fixed size; anchors apart stretch it with the parent. The world
/// position is the pivot's place on the screen.
/// </summary>
public sealed class UiRect : Transform
{
    static readonly Vector2 Middle = new(0.5f);

    float depth;

    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Middle;
    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>The point that is positioned and that the rectangle turns and scales about, as a fraction of it.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 ExtraSize { get; set => Reshape(ref field, value); } = new(100);

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    public Vector3 AnchoredWithDepth
    {
        get => new(AnchoredPosition, depth);
        set
        {
            AnchoredPosition = value.XY;
            Change(ref depth, value.Z);
        }
    }

    public override Vector3 LocalPosition
    {
        get => AnchoredWithDepth + AnchorPoint;
        set => AnchoredWithDepth = value - AnchorPoint;
    }

    /// <summary>The bottom left corner's offset from the lower anchor.</summary>
    public Vector2 OffsetMin => AnchoredPosition - ExtraSize * Pivot;

    public Vector2 Size => AnchorSpan + ExtraSize;

    /// <summary>The rectangle in its own coordinates, whose origin is the pivot.</summary>
    public Rect Area
    {
        get
        {
            var size = Size;
            return new(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        }
    }

    /// <summary>The upright rectangle of the screen that this one covers.</summary>
    public Rect ScreenBounds
    {
        get
        {
            var area = Area;
            var bounds = new Bounds(new(area.Min, 0), new(area.Max, 0)).Transformed(Matrix);
            return Rect.Between(bounds.Min.XY, bounds.Max.XY);
        }
    }

    /// <summary>Depth is dropped, so a half turn about x or y shows as a mirror image.</summary>
    internal Matrix3x2 ToScreen
    {
        get
        {
            var (right, up) = (Right * Scale.X, Up * Scale.Y);
            return new(right.X, right.Y, up.X, up.Y, Position.X, Position.Y);
        }
    }

    Vector2 AnchorSpan => AnchorMin == AnchorMax ? default : ParentArea.Size * (AnchorMax - AnchorMin);
    Rect ParentArea => (Parent as UiRect)?.Area ?? Ui.WholeScreen;

    Vector3 AnchorPoint
    {
        get
        {
            var parent = ParentArea;
            return new(parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot), 0);
        }
    }

    /// <summary>Makes an object with a rectangle, 100 units square in the middle of its parent.</summary>
    public static UiRect Create(string name, Transform? parent = null) =>
        (UiRect)new SceneObject(name, parent, new UiRect()).Transform;

    /// <summary>Makes a child that fills this rectangle until it is told otherwise.</summary>
    public UiRect Child(string name) => Create(name, this).Stretch();

    /// <summary>Attaches a component to this rectangle's object.</summary>
    public T Add<T>(T component) where T : Component => Object.Add(component);

    /// <summary>
    /// Gives the rectangle a fixed size, with its own corner or edge <paramref name="at"/> on that of its parent.
    /// </summary>
    public UiRect Pin(Alignment at, Vector2 size, Vector2 offset = default)
    {
        AnchorMin = AnchorMax = Pivot = at.Fraction;
        (ExtraSize, AnchoredPosition) = (size, offset);
        return this;
    }

    /// <summary>Makes the rectangle fill its parent, but for a margin.</summary>
    public UiRect Stretch(Edges margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        (ExtraSize, AnchoredPosition) = (-margin.Total, Vector2.Lerp(margin.Min, -margin.Max, Pivot));
        return this;
    }

    /// <summary>Sets the width or the height, whatever the anchors.</summary>
    public void SetLength(UiAxis axis, float length) =>
        ExtraSize = ExtraSize.WithElement((int)axis, length - AnchorSpan[(int)axis]);

    /// <summary>
    /// A point of the screen in the coordinates of <see cref="Area"/>; not a number when the rectangle has no extent.
    /// </summary>
    public Vector2 ScreenToLocal(Vector2 point)
    {
        Matrix3x2.Invert(ToScreen, out var fromScreen);
        return Vector2.Transform(point, fromScreen);
    }

    public bool Contains(Vector2 screenPoint) => Area.Contains(ScreenToLocal(screenPoint));

    protected internal override void OnChildrenChanged() => UiLayout.Invalidate();

    void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field != value)
            UiLayout.Invalidate();
        Change(ref field, value);
    }
}
