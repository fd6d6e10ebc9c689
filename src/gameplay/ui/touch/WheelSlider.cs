namespace Vorn.Gameplay;

/// <summary>An endless wheel: the motion along one axis of the <see cref="WheelSliderTouchpad"/> on the same object.</summary>
public sealed class WheelSlider : MonoValidate
{
    WheelSliderTouchpad? m_Touchpad;

    public enum Orientation { Horizontal, Vertical }

    /// <summary>A motion in screen units, and as a share of the wheel's length.</summary>
    public readonly record struct DeltaInfo(float pixels, float normalized);

    public event Action<DeltaInfo>? OnUpdateDelta;

    public Orientation m_Orient { get; init; }

    public Orientation Orient => m_Orient;

    public Vector2 Size => m_RTr.ExtraSize;

    UiRect m_RTr => (UiRect)Transform;

    public void UpdateDelta(Vector2 delta) =>
        UpdateDeltaAxis(new DeltaInfo(delta[(int)m_Orient], (delta / Size)[(int)m_Orient]));

    public void UpdateDeltaAxis(DeltaInfo delta) => OnUpdateDelta?.Invoke(delta);

    public override void Validate()
    {
        base.Validate();
        ValidateGetComponent(ref m_Touchpad);
    }

    protected override void OnCreate()
    {
        ValidateGetComponent(ref m_Touchpad);
        m_Touchpad?.OnUpdateDelta += UpdateDelta;
    }
}
