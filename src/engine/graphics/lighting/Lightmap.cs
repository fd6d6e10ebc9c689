using System.Runtime.InteropServices;

namespace Vorn.Engine;

/// <summary>Baked light for big surfaces, as a texture with room for light brighter than 1.</summary>
public sealed class Lightmap
{
    /// <summary>The brightest light that a texel can hold.</summary>
    public const float Range = 6;

    /// <param name="light">
    /// Linear light, bottom row first: texel (x, y) lies at UV ((x + 0.5) / width, (y + 0.5) / height).
    /// </param>
    public Lightmap(int width, int height, ReadOnlySpan<Vector3> light)
    {
        var pixels = new byte[light.Length * Texture.BytesPerPixel];
        var packed = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());

        // The square root spends most of the 256 steps on the dark end, where banding would show.
        for (var i = 0; i < light.Length; i++)
            packed[i] = ColorForms.Pack(new Vector4(Vector3.SquareRoot(Vector3.Max(light[i], Vector3.Zero) / Range), 1));
        Texture = new Texture(width, height, pixels) { Mipmaps = false, Wrap = TextureWrap.Clamp };
    }

    public Texture Texture { get; }
}
