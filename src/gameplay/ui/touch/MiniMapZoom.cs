namespace Vorn.Gameplay;

/// <summary>Zooms the map by a slider or by a pinch. Anything else, the wheel say, zooms by setting the slider's value.</summary>
public sealed class MiniMapZoom : Component
{
    readonly List<int> m_Fingers = [];
    FloatInfo m_Zoom = new(1) { Max = 5, Min = 1 };
    Vector2 m_Size;

    /// <summary>The picture, of a fixed size; it is scaled.</summary>
    public required UiRect m_Map { get; init; }

    /// <summary>
    /// The picture's parent and a scroll view's content; it is resized, so that the view can reach all of the map.
    /// </summary>
    public required UiRect m_MapContainer { get; init; }

    public required Slider m_ZoomSlider { get; init; }

    /// <summary>A group that is laid out anew after every zoom.</summary>
    public LayoutGroup? m_LayoutGroup { get; init; }

    public bool TwoFingers => m_Fingers.Count > 1;

    public void SetZoom(float zoom)
    {
        m_MapContainer.ExtraSize = m_Size * zoom;
        m_Map.LocalScale = new Vector3(zoom, zoom, 1);
        m_LayoutGroup?.Enabled = false;
        m_LayoutGroup?.Enabled = true;
        m_Zoom.Value = zoom;
    }

    protected override void OnCreate()
    {
        (m_ZoomSlider.Min, m_ZoomSlider.Max, m_ZoomSlider.Value) = (m_Zoom.Min, m_Zoom.Max, m_Zoom.Value);
        m_ZoomSlider.ValueChanged += SetZoom;
        m_Size = m_Map.ExtraSize;
        SetZoom(m_Zoom);
    }

    protected override void OnEnable()
    {
        Gestures.Gesture += HandleGesture;
        Gestures.FingerDown += HandleFingerDown;
        Gestures.FingerUp += HandleFingerUp;
    }

    protected override void OnDisable()
    {
        Gestures.Gesture -= HandleGesture;
        Gestures.FingerDown -= HandleFingerDown;
        Gestures.FingerUp -= HandleFingerUp;
        // The finger that closed the map lifts unheard.
        m_Fingers.Clear();
    }

    void HandleFingerDown(int finger) => m_Fingers.Add(finger);

    void HandleFingerUp(int finger) => m_Fingers.Remove(finger);

    void HandleGesture(ReadOnlySpan<Touch> fingers)
    {
        if (!TwoFingers)
            return;
        m_Zoom += Gestures.PinchScale(fingers) - 1;
        m_ZoomSlider.Value = m_Zoom;
    }
}
