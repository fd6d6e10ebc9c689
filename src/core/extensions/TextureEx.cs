namespace MyTools.Extensions.Texture;

using Texture = Vorn.Engine.Texture;

public static class TextureEx
{
    /// <summary>A plain texture without mipmaps over the very same pixels. Nothing is copied.</summary>
    public static Texture ToTexture2D(this Texture texture) =>
        new(texture.Width, texture.Height, texture.Pixels) { Mipmaps = false, Wrap = texture.Wrap };
}
