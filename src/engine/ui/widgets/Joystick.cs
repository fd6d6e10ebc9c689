namespace Vorn.Engine;

/// <summary>
/// An on-screen stick, worked by one finger anywhere in its rectangle or by keys. The object needs a graphic for the finger to
/// land on; <see cref="Base"/> is a child of it and <see cref="Knob"/> a centred child of that.
/// </summary>
public sealed class Joystick : Widget, IPointerDownListener, IDragListener, IPointerUpListener
{
    int? finger;
    Vector2 restingPlace;

    /// <summary>The ring, which jumps to where the finger lands. Its radius is the knob's full travel.</summary>
    public required UiRect Base { get; init; }

    public required UiRect Knob { get; init; }

    /// <summary>Right and up are positive, and the length is at most one.</summary>
    public Vector2 Direction { get; private set; }

    public bool IsHeld => finger is not null;

    /// <summary>Raised as soon as <see cref="Direction"/> changes, by a finger or by keys.</summary>
    public event Action<Vector2>? Moved;

    /// <summary>Pushes the stick as keys do, until the next call or release. A finger on the stick wins.</summary>
    public void Steer(Vector2 direction)
    {
        if (!IsHeld)
            Push(direction);
    }

    /// <summary>Centres the stick. A finger that still rests on it has to land again.</summary>
    public void Release()
    {
        if (IsHeld)
            Base.AnchoredPosition = restingPlace;
        finger = null;
        Push(Vector2.Zero);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsHeld)
            return;

        (finger, restingPlace) = (pointer.PointerId, Base.AnchoredPosition);
        Base.Position += new Vector3(pointer.Position - Base.ScreenBounds.Center, 0);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.PointerId == finger)
            Push((Base.ScreenToLocal(pointer.Position) - Base.Area.Center) / (Base.Size / 2));
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.PointerId == finger)
            Release();
    }

    protected override void OnDisable() => Release();

    void Push(Vector2 direction)
    {
        var was = Direction;
        Direction = direction.ClampedTo(1);
        Knob.AnchoredPosition = Direction * Base.Size / 2;
        if (Direction != was)
            Moved?.Invoke(Direction);
    }
}
