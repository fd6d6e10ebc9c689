/*
 * Turns a column's open or closed state into a word and a colour: opening fades the colour in,
 * while closing sets it at once.
 */
namespace Vorn.Gameplay;

/// <summary>The sign beside a column. The level binds it to <see cref="WorkbenchColumn.OnOpenChanged"/>.</summary>
public sealed class WorkbenchDisplay : Component
{
    const float FadeSeconds = 0.5f;

    Tween? fade;

    public required WorldText displayText { get; init; }
    public Color inactiveColor { get; init; } = Color.Hex(0xC80000);
    public Color activeColor { get; init; } = Color.Hex(0x00B400);
    public bool isActivated { get; private set; }

    public void Show()
    {
        isActivated = true;
        fade?.Kill();
        fade = displayText.TweenColor(activeColor, FadeSeconds);
        ChangeText("opened");
    }

    public void Hide()
    {
        isActivated = false;
        // Without this, a fade begun less than half a second earlier would run on and overwrite
        // the inactive colour set next.
        fade?.Kill();
        displayText.Color = inactiveColor;
        ChangeText("closed");
    }

    public void ChangeText(string text) => displayText.Text = text;
}
