using System.Globalization;

namespace Vorn.Gameplay;

/// <summary>Shows the smoothed frame time in red over everything else.</summary>
public sealed class FPSDisplay : Component
{
    const float Smoothing = 0.1f;
    const int FontSize = (int)(Screen.Height * 0.05f);
    const int MaxLetters = 64;

    /// <summary>A quarter of the screen high, and 15 % down from its top.</summary>
    static readonly Rect Area = new(Screen.Width * 0.05f, Screen.Height * 0.6f, Screen.Width, Screen.Height * 0.25f);

    float deltaTime;

    protected override void OnEnable() => Overlay.Drawing += Draw;

    protected override void OnDisable() => Overlay.Drawing -= Draw;

    protected override void Update() => deltaTime += (Time.RealDelta - deltaTime) * Smoothing;

    void Draw(Overlay overlay)
    {
        // Written on the stack, so that the read-out adds no garbage to the frames it measures.
        Span<char> text = stackalloc char[MaxLetters];
        text.TryWrite(CultureInfo.InvariantCulture, $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)", out var length);
        overlay.Label(Area, text[..length], FontSize, Color.Red);
    }
}
