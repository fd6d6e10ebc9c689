namespace VornGame.UI;

/// <summary>Fixed buttons for using things, an alternative to the markers over them, and a slider that follows a pick.</summary>
public sealed class InteractionPanel : Component
{
    /// <summary>The share of the canvas, along each edge, that the slider stays out of.</summary>
    const float Margin = 0.1f;

    Rect sliderBounds;
    Vector2 unitsPerPixel = Vector2.One;

    public event Action? TapCupboardButtonEvent;

    /// <summary>With a <see cref="Button"/> on its object.</summary>
    public required UiRect cupboardButton { get; init; }

    public required SceneObject pickupObject { get; init; }
    public required SceneObject activateObject { get; init; }
    public required SceneObject applicateObject { get; init; }
    public required Image applicateImage { get; init; }

    /// <summary>The apply button's look with the needed key.</summary>
    public Sprite? availableIcon { get; init; }

    /// <summary>Its look without the key.</summary>
    public Sprite? disableIcon { get; init; }

    /// <summary>It may carry a <see cref="ScaledCanvas"/>.</summary>
    public required UiRect canvasRectT { get; init; }

    public required UiRect pickSliderRectTransform { get; init; }

    public void SetCupboardButton(bool isActive, Vector2 point)
    {
        cupboardButton.Object.SetActive(isActive);
        if (isActive)
            cupboardButton.AnchoredPosition = point;
    }

    /// <summary>Moves the slider to a screen position. The progress is not shown.</summary>
    public void SetPickSliderProgress(float progress, Vector2 newPos) =>
        pickSliderRectTransform.AnchoredPosition = Vector2.Clamp(newPos * unitsPerPixel, sliderBounds.Min, sliderBounds.Max);

    public void SetPickButtonState(bool isActive) => pickupObject.SetActive(isActive);

    public void SetActivateButtonState(bool isActive) => activateObject.SetActive(isActive);

    public void SetApplicateButtonState(bool isActive, bool hasKey)
    {
        applicateObject.SetActive(isActive);
        if (isActive)
            applicateImage.Sprite = hasKey ? availableIcon : disableIcon;
    }

    // The sliders are shown or hidden by the scene alone.
    public void SetPickSliderActive(bool isActive) { }
    public void SetActivateSliderActive(bool isActive) { }

    protected override void OnCreate()
    {
        unitsPerPixel = ScaledCanvas.UnitsPerPixel(canvasRectT.Object.Get<ScaledCanvas>());
        sliderBounds = Rect.Between(canvasRectT.Size * Margin, canvasRectT.Size * (1 - Margin));
        cupboardButton.Object.Require<Button>().Clicked += () => TapCupboardButtonEvent?.Invoke();
        cupboardButton.Object.SetActive(false);
    }
}
