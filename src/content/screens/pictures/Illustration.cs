namespace Vorn.Content;

/// <summary>A large picture, which is not painted until its screen is first shown.</summary>
public sealed class Illustration : Widget
{
    public required Drawing Drawing { get; init; }

    protected override void OnCreate() => Rect.Picture(Drawing);
}
