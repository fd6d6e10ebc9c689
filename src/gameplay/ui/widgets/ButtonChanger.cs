namespace VornGame.UI;

/// <summary>Swaps a button's picture between an active and a disabled one.</summary>
public sealed class ButtonChanger : Component
{
    public required Sprite? activeSprite { get; init; }
    public required Sprite? disableSprite { get; init; }

    /// <summary>By default the image on this component's own object.</summary>
    public Image image { get => field ??= Object.Require<Image>(); init; }

    public void SetButton(bool isActive) => image.Sprite = isActive ? activeSprite : disableSprite;
}
