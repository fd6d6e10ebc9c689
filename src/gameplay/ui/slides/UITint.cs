namespace Vorn.Gameplay;

/// <summary>
/// The full-screen backdrop of a popup or a slide. It fades in real time, since the game is paused behind it, and reports taps
/// once it is fully there. Popups and slides each need a tint of their own.
/// </summary>
public sealed class UITint : Widget, IPointerDownListener
{
    public const float ShownAlpha = 0.95f;
    public const float FadeSeconds = 0.2f;

    Tween? fadeTween;
    bool isActive;

    public event Action? OnClicked;

    /// <summary>Its alpha is ignored.</summary>
    public Color tintColor { get; init; } = Color.Black;

    /// <summary>On this object or under it.</summary>
    public required Image tintImage { get; init; }

    /// <summary>True from the end of a fade-in to the end of a fade-out.</summary>
    public bool IsActive => isActive;

    public void Show()
    {
        isActive = false;
        tintImage.BlocksPointer = true;
        FadeTo(ShownAlpha, then: () => isActive = true);
        Object.SetActive(true);
    }

    public void Hide()
    {
        // What it covered runs again at once, so the fading backdrop must not keep the player from the controls.
        tintImage.BlocksPointer = false;
        isActive = true;
        FadeTo(0, then: () =>
        {
            isActive = false;
            Object.SetActive(false);
        });
    }

    /// <summary>A tint has nothing to reset.</summary>
    public void SetDefault() { }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (isActive)
            OnClicked?.Invoke();
    }

    protected override void OnCreate()
    {
        tintImage.Color = tintColor.WithAlpha(0);
        // A tint that was built hidden is only created by its first showing, and must stay for it.
        if (fadeTween is not { IsPlaying: true })
            Object.SetActive(false);
    }

    void FadeTo(float alpha, Action then)
    {
        // Otherwise the end of a fade-out would switch off a tint that has been shown again since.
        fadeTween?.Kill();
        fadeTween = tintImage.TweenAlpha(alpha, FadeSeconds).InRealTime().OnComplete(then);
    }
}
