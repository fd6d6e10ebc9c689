namespace VornGame.UI;

/// <summary>Stretches the canvas on its object, laid out for another resolution, over the screen.</summary>
public sealed class ScaledCanvas : Widget
{
    public required Vector2 ReferenceResolution { get; init; }

    /// <summary>Canvas units for each pixel of the screen, along both axes; one without a scaler.</summary>
    public static Vector2 UnitsPerPixel(ScaledCanvas? scaler) => (scaler?.ReferenceResolution ?? Screen.Size) / Screen.Size;

    protected override void OnCreate() =>
        Rect.Pin(Alignment.BottomLeft, ReferenceResolution).LocalScale = new(Vector2.One / UnitsPerPixel(this), 1);
}
