namespace Vorn.Content;

/// <summary>On the map's content: zooms by the wheel, and keeps still the point under the pointer, or else the middle.</summary>
sealed class MapLens(Slider zoom) : Widget, IWheelListener
{
    const float ZoomPerNotch = 1.25f;

    float shownZoom = 1;
    Vector2 focus;

    public void OnWheel(float notches)
    {
        focus = Input.MousePosition - Rect.Position.XY + Rect.AnchoredPosition;
        zoom.Value *= MathF.Pow(ZoomPerNotch, notches);
        focus = Vector2.Zero;
    }

    protected override void OnCreate() => zoom.ValueChanged += value =>
    {
        Rect.AnchoredPosition = focus + (Rect.AnchoredPosition - focus) * (value / shownZoom);
        shownZoom = value;
    };
}
