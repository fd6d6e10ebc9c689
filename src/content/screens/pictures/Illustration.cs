namespace Vorn.Content;

/// <summary>A large picture, which is not painted until its screen is first shown.</summary>
public sealed class Illustration : Widget
{
    Image? image;

    public required Drawing Drawing { get; init; }

    /// <summary>Lets go of the picture when it is hidden, at the price of painting it anew should it come back.</summary>
    public bool IsShownOnce { get; init; }

    protected override void OnEnable() =>
        (image ??= Rect.Picture(null)).Sprite = IsShownOnce ? Drawing.PaintAfresh() : Drawing.Sprite;

    protected override void OnDisable() => image?.Sprite = null;
}
