namespace Vorn.Gameplay;

/// <summary>
/// Shows the <see cref="WheelSlider"/> on the same object as two copies of a picture that slide and wrap behind a mask.
/// </summary>
public sealed class WheelSliderVisual : MonoValidate
{
    WheelSlider? m_Slider;

    /// <summary>The rectangle that clips the wheel.</summary>
    public required UiRect m_Mask { get; init; }

    /// <summary>
    /// The picture, built with <see cref="Template"/>; from the first frame on, the container of its two copies.
    /// </summary>
    public required UiRect m_WheelImage { get; set; }

    public bool IsHorizontal => Slider.Orient == WheelSlider.Orientation.Horizontal;

    WheelSlider Slider => m_Slider ??= Object.Require<WheelSlider>();

    /// <summary>Wraps a value into a range; a value on a bound stays there.</summary>
    public static float Loop(float min, float max, float value) =>
        value > max ? min + (value - max) % (max - min)
        : value < min ? max - (min - value) % (max - min)
        : value;

    public static void ExpandToParent(Transform tr)
    {
        if (tr is UiRect rect)
            rect.Stretch().LocalScale = Vector3.One;
    }

    public void UpdateDelta(WheelSlider.DeltaInfo delta) => UpdatePosition(delta.pixels);

    public void UpdatePosition(float delta)
    {
        var axis = (int)Slider.Orient;
        var (position, half) = (m_WheelImage.AnchoredPosition, Slider.Size[axis] / 2);
        m_WheelImage.AnchoredPosition = position.WithElement(axis, Loop(-half, half, position[axis] + delta));
    }

    public override void Validate()
    {
        base.Validate();
        ValidateGetComponent(ref m_Slider);
    }

    protected override void OnCreate() => Slider.OnUpdateDelta += UpdateDelta;

    protected override void Start() => PrepareGraphics();

    void PrepareGraphics()
    {
        var container = m_Mask.Child("WheelSliderVisualContainer").Pin(Alignment.Center, Slider.Size);
        var step = Slider.Size / 2 * (IsHorizontal ? -Vector2.UnitX : Vector2.UnitY);
        foreach (var position in (ReadOnlySpan<Vector2>)[step, -step])
        {
            var copy = (UiRect)m_WheelImage.Object.Copy(container).Transform;
            ExpandToParent(copy);
            copy.AnchoredPosition = position;
        }

        m_WheelImage.Object.Destroy();
        m_WheelImage = container;
    }
}
