namespace Vorn.Engine;

/// <summary>Colours in the forms that drawing needs.</summary>
public static class ColorForms
{
    extension(Color color)
    {
        /// <summary>
        /// The colour as an amount of light. Squaring stands in for the sRGB curve everywhere, in the shaders too,
        /// because it is near enough and a software renderer can afford it for every pixel.
        /// </summary>
        public Vector3 Linear => color.Rgb * color.Rgb;

        public Vector4 Premultiplied => new(color.Rgb * color.A, color.A);
    }

    /// <summary>Four channels, clamped to 0 to 1, as bytes in RGBA order.</summary>
    public static uint Pack(Vector4 channels)
    {
        var bytes = Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
