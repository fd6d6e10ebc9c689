using R3;

namespace VornGame;

/// <summary>
/// The look pad: sums a finger's drag and reports it once a frame, against the drag's direction and scaled to the screen's
/// height. Its object needs a clear graphic to catch the finger. A mouse or keys drive it with <see cref="Ui.Swipe"/>.
/// </summary>
public sealed class ControlsPanel : Widget, IPointerDownListener, IDragListener, IPointerExitListener
{
    const float dx = Screen.Height;

    readonly CompositeDisposable disposables = [];
    Vector2 deltaVector2;
    Vector2 lastPoint;
    int lastPointerId;

    /// <summary>The frame's swipe, and whether a finger is on the pad.</summary>
    public event Action<Vector3, bool>? GetSwipeEvent;

    /// <summary>The swipe that a drag over the whole height of the screen gives.</summary>
    public float multiplier { get; set; } = 5;

    /// <summary>The swipe reported last.</summary>
    public Vector3 currentVector { get; private set; }

    /// <summary>A finger is on the pad.</summary>
    public bool IsActive { get; set; }

    public void PointerDown(PointerEvent data) => (lastPoint, lastPointerId, IsActive) = (data.Position, data.PointerId, true);

    public void Drag(PointerEvent data)
    {
        // With two fingers on the pad, the gap between them must not count as a swipe.
        deltaVector2 += data.PointerId == lastPointerId ? lastPoint - data.Position : -data.Delta;
        PointerDown(data);
    }

    public void PointerExit(PointerEvent data) => DiscardPanel();

    public void DiscardPanel()
    {
        IsActive = false;
        Report(Vector3.Zero);
    }

    public void CheckVector()
    {
        Report(new Vector3(multiplier * deltaVector2 / dx, 0));
        deltaVector2 = Vector2.Zero;
    }

    /// <summary>Adds a report from the frame stream to the component's own.</summary>
    public void Enable() => Ticks.EveryFrame().Subscribe(_ => CheckVector()).AddTo(disposables);

    public void Disable() => disposables.Clear();

    void IPointerDownListener.OnPointerDown(PointerEvent pointer) => PointerDown(pointer);
    void IDragListener.OnDrag(PointerEvent pointer) => Drag(pointer);
    void IPointerExitListener.OnPointerExit(PointerEvent pointer) => PointerExit(pointer);

    protected override void Update() => CheckVector();

    protected override void OnDisable() => Disable();

    void Report(Vector3 swipe)
    {
        currentVector = swipe;
        GetSwipeEvent?.Invoke(swipe, IsActive);
    }
}
