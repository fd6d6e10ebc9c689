namespace Vorn.Engine;

/// <summary>
/// A picture for the interface. Paint it at two or more pixels to the screen unit and it stays sharp in a large window.
/// </summary>
public sealed record Sprite(Texture Texture, float PixelsPerUnit = 1)
{
    /// <summary>The rim, in screen units, that keeps its width when an image stretches the sprite.</summary>
    public Edges Border { get; init; }

    /// <summary>The natural size, in screen units.</summary>
    public Vector2 Size => new Vector2(Texture.Width, Texture.Height) / PixelsPerUnit;
}
