/*
 * Carries a colour as four floats and does its arithmetic on vectors: Rgb and Rgba lead out, From
 * leads back. No channel is clamped; Lerp limits just its t. It blends alpha like the other
 * channels, so halfway from White to Clear is grey 0.5 at alpha 0.5.
 */
namespace Vorn.Engine;

/// <summary>A colour with straight alpha. Channels run from 0 to 1, and beyond for light.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color Clear => new(0, 0, 0, 0);

    public static Color Black => new(0, 0, 0);

    public static Color White => new(1, 1, 1);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 1, 0);

    public Vector3 Rgb => new(R, G, B);

    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color From(Vector3 rgb, float alpha = 1) => new(rgb.X, rgb.Y, rgb.Z, alpha);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>Interpolates, stopping at either end.</summary>
    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.Rgba, to.Rgba, Maths.Clamp01(t)));

    /// <summary>
    /// Alphas multiply too: 0.5 times 0.5 leaves 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => From(a.Rgba * b.Rgba);

    /// <summary>Brightens or darkens; the alpha stays.</summary>
    public static Color operator *(Color color, float brightness) => From(color.Rgb * brightness, color.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The invariant culture keeps the decimal point in any locale; Grey prints as (0.5, 0.5, 0.5,
    /// 1).
    /// </summary>
    public override string ToString() => FormattableString.Invariant($"({R:0.###}, {G:0.###}, {B:0.###}, {A:0.###})");
}
