namespace Vorn.Engine;

/// <summary>The interface as a whole: draws it, finds what lies at a point, and lets keys work it as a finger would.</summary>
public static class Ui
{
    /// <summary>The pointer id of presses and swipes made by code.</summary>
    public const int KeyPointerId = -2;

    static readonly PerRun<Action<Control>?> controlClicked = new();
    static readonly PerRun<PointerTrack> keyPointer = new(() => new() { Id = KeyPointerId });

    /// <summary>Raised just before any control acts on a click: the place for the click sound.</summary>
    public static event Action<Control>? ControlClicked
    {
        add => controlClicked.Value += value;
        remove => controlClicked.Value -= value;
    }

    public static Rect WholeScreen => new(0, 0, Screen.Width, Screen.Height);

    /// <summary>Where a finger is tried along each axis of a widget, the middle first.</summary>
    static ReadOnlySpan<float> TrialPoints => [0.5f, 0.15f, 0.85f];

    /// <summary>Replaces the content of <paramref name="list"/> with the interface as it stands.</summary>
    public static void Draw(UiDrawList list)
    {
        list.Clear();
        foreach (var canvas in Canvas.BackToFront)
            CanvasPainter.Paint(list, canvas.Transform, WholeScreen, Color.White);
        Overlay.Paint(list);
    }

    /// <summary>The object of the frontmost graphic that stops a pointer at this point of the screen.</summary>
    public static UiRect? Pick(Vector2 point)
    {
        var canvases = Canvas.BackToFront;
        for (var i = canvases.Length - 1; i >= 0; i--)
        {
            if (Pick(canvases[i].Transform, point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>
    /// Whether a finger could work this control or pad now: it is shown, enabled, usable and not wholly covered.
    /// </summary>
    public static bool CanPress(Component? widget) => PressPoint(widget) is not null;

    /// <summary>A point of the screen at which a finger would reach the widget, if there is one.</summary>
    public static Vector2? PressPoint(Component? widget)
    {
        if (widget is not { IsRunning: true, Transform: UiRect rect })
            return null;
        if (widget is Control { IsUsable: false } || !UiGroup.LeaveVisible(rect))
            return null;

        var (area, toScreen) = (rect.Area, rect.ToScreen);
        foreach (var y in TrialPoints)
        {
            foreach (var x in TrialPoints)
            {
                var point = Vector2.Transform(area.Min + area.Size * new Vector2(x, y), toScreen);
                if (WholeScreen.Contains(point) && Reaches(Pick(point), rect))
                    return point;
            }
        }

        return null;
    }

    /// <summary>Taps the widget at once, if a finger could. Returns whether it did.</summary>
    public static bool Press(Component? widget)
    {
        if (PressPoint(widget) is not { } point)
            return false;

        var finger = keyPointer.Value;
        finger.MoveTo(point, Pick(point));
        finger.Press();
        finger.Release();
        finger.Leave();
        return true;
    }

    /// <summary>
    /// Lands on a pad and drags by <paramref name="delta"/>, if a finger could; returns whether it did. The pad hears of no lift,
    /// so that one call a frame reads as a finger that stays down.
    /// </summary>
    public static bool Swipe(Component? pad, Vector2 delta)
    {
        if (pad is null || PressPoint(pad) is not { } point)
            return false;

        var landing = new PointerEvent(KeyPointerId, point);
        pad.Transform.Tell<IPointerDownListener>(landing, static (listener, e) => listener.OnPointerDown(e));
        pad.Transform.Tell<IDragListener>(new(KeyPointerId, point + delta, delta), static (listener, e) => listener.OnDrag(e));
        return true;
    }

    internal static void AnnounceClick(Control control) => controlClicked.Value?.Invoke(control);

    /// <summary>
    /// Whether a press on <paramref name="hit"/> goes to <paramref name="widget"/>, and not to a control inside it.
    /// </summary>
    static bool Reaches(Transform? hit, UiRect widget) =>
        hit is not null && hit.IsUnder(widget) && (hit.Nearest<IPointerDownListener>() is not { } taker || widget.IsUnder(taker));

    static UiRect? Pick(Transform node, Vector2 point)
    {
        if (node.FindEnabled<UiGroup>() is { BlocksPointer: false })
            return null;
        if (node.FindEnabled<UiClip>() is { } clip && !clip.Rect.Contains(point))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Canvas.Includes(node.Children[i]) && Pick(node.Children[i], point) is { } hit)
                return hit;
        }

        for (var i = 0; i < node.Object.Components.Count; i++)
        {
            if (node.Object.Components[i] is Graphic { Enabled: true, BlocksPointer: true } solid && solid.Rect.Contains(point))
                return solid.Rect;
        }

        return null;
    }
}
