namespace Vorn.Gameplay;

/// <summary>Reports one finger's drag, and after the release a motion that dies away. Its object needs a graphic.</summary>
public sealed class WheelSliderTouchpad : Widget, IPointerDownListener, IDragListener, IEndDragListener, IPointerUpListener
{
    bool m_Dragging;
    Vector2 m_PrevPos;
    Vector2 m_Delta;
    int m_PointerId = -1;
    int lastDragFrame;

    public event Action<Vector2>? OnUpdateDelta;

    /// <summary>How quickly the motion dies away.</summary>
    public float m_LerpFactor { get; init; } = 5;

    public float m_Sensitivity { get; init; } = 1;

    public Vector2 Delta
    {
        get => m_Delta;
        set
        {
            m_Delta = value;
            OnUpdateDelta?.Invoke(value);
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!m_Dragging)
            (m_PointerId, m_PrevPos, m_Dragging) = (pointer.PointerId, pointer.Position, true);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.PointerId != m_PointerId)
            return;
        Delta = pointer.Delta * m_Sensitivity;
        (m_PrevPos, lastDragFrame) = (pointer.Position, Time.FrameCount);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        // A lift's own motion arrives as a drag just before it: a finger that was still moving leaves the wheel that speed.
        var isFlick = pointer.Position == m_PrevPos && Time.FrameCount - lastDragFrame <= 1;
        if (pointer.PointerId == m_PointerId && !isFlick)
            Delta = (pointer.Position - m_PrevPos) * m_Sensitivity;
    }

    // A tap ends with no end of a drag, and must free the wheel all the same.
    public void OnPointerUp(PointerEvent pointer) => m_Dragging &= pointer.PointerId != m_PointerId;

    protected override void Update()
    {
        if (!m_Dragging)
            Delta = Vector2.Lerp(Delta, Vector2.Zero, Maths.Clamp01(TimeManager.UnscaledDeltaTime * m_LerpFactor));
    }
}
