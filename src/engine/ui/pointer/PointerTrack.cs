namespace Vorn.Engine;

/// <summary>Follows one pointer and turns its moves and presses into events for the widgets.</summary>
sealed class PointerTrack
{
    readonly List<Transform> hovered = [];
    readonly List<Transform> chain = [];
    Transform? pressed;
    Transform? clickable;
    Transform? draggable;
    Vector2 lastDragged;
    bool dragging;

    public int Id { get; set; }
    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }

    /// <summary>The graphic under the pointer.</summary>
    public Transform? Target { get; private set; }

    PointerEvent Event => new(Id, Position);

    public void MoveTo(Vector2 position, Transform? target)
    {
        Position = position;
        // The drag comes first, so that the last thing a widget hears of a pointer that leaves it is the exit.
        if (IsDown && position != lastDragged)
            Drag();
        Hover(target);
    }

    public void Press()
    {
        if (IsDown)
            return;

        (IsDown, dragging, lastDragged) = (true, false, Position);
        clickable = Target.Nearest<IClickListener>();
        draggable = Target.Nearest<IDragListener>();
        pressed = Target.Nearest<IPointerDownListener>() ?? Target.Nearest<IPointerUpListener>();
        pressed.Tell<IPointerDownListener>(Event, static (listener, e) => listener.OnPointerDown(e));
    }

    public void Release(bool mayClick = true)
    {
        if (!IsDown)
            return;

        IsDown = false;
        var clicked = mayClick && Target is { IsLive: true } && Target.Nearest<IClickListener>() == clickable ? clickable : null;
        LetGo();
        clicked.Tell<IClickListener>(Event, static (listener, e) => listener.OnClick(e));
        if (dragging)
            draggable.Tell<IEndDragListener>(Event, static (listener, e) => listener.OnEndDrag(e));
        draggable = null;
    }

    /// <summary>The pointer is gone: a press that it still holds ends without a click.</summary>
    public void Leave()
    {
        Release(mayClick: false);
        Hover(null);
    }

    void Drag()
    {
        if (draggable is not { IsLive: true } || draggable.FindEnabled<IDragListener>() is not { } first)
            return;
        if (!dragging && Vector2.Distance(Position, lastDragged) < first.DragThreshold)
            return;

        // Scrolling a list by one of its buttons must not press that button.
        if (!dragging && pressed != draggable)
            LetGo();

        var delta = Position - lastDragged;
        (dragging, lastDragged) = (true, Position);
        draggable.Tell<IDragListener>(Event with { Delta = delta }, static (listener, e) => listener.OnDrag(e));
    }

    void LetGo()
    {
        pressed.Tell<IPointerUpListener>(Event, static (listener, e) => listener.OnPointerUp(e));
        pressed = clickable = null;
    }

    void Hover(Transform? target)
    {
        if (target == Target)
            return;

        Target = target;
        chain.Clear();
        for (var node = target; node is not null; node = node.Parent)
            chain.Add(node);

        foreach (var node in hovered)
        {
            if (!chain.Contains(node))
                node.Tell<IPointerExitListener>(Event, static (listener, e) => listener.OnPointerExit(e));
        }

        foreach (var node in chain)
        {
            if (!hovered.Contains(node))
                node.Tell<IPointerEnterListener>(Event, static (listener, e) => listener.OnPointerEnter(e));
        }

        hovered.Clear();
        hovered.AddRange(chain);
    }
}
