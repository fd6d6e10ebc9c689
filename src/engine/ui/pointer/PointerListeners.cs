namespace Vorn.Engine;

/// <summary>The mouse or a finger: where it is on the screen, and how far it moved for this event.</summary>
public readonly record struct PointerEvent(int PointerId, Vector2 Position, Vector2 Delta = default);

// A pointer event goes to the object under the pointer or, failing that, to its nearest ancestor with an enabled listener.

public interface IPointerDownListener
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told when a press that began on the object ends, wherever the pointer is by then.</summary>
public interface IPointerUpListener
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Told when a press begins and ends on the object, without dragging another one in between.</summary>
public interface IClickListener
{
    void OnClick(PointerEvent pointer);
}

public interface IDragListener
{
    /// <summary>How far a pointer must travel before its press counts as a drag.</summary>
    float DragThreshold => 0;

    void OnDrag(PointerEvent pointer);
}

public interface IEndDragListener
{
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Told when a pointer comes over the object or one of its descendants.</summary>
public interface IPointerEnterListener
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>Told when a pointer leaves the object and its descendants. A finger that lifts has left.</summary>
public interface IPointerExitListener
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IWheelListener
{
    /// <summary>Positive notches roll away from the user.</summary>
    void OnWheel(float notches);
}
