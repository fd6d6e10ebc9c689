/*
 * Pairs surfaces with colours through Surface.In, and keeps bare colours of light apart from these
 * paints. The fields are filled once, but that paints no texture: a surface makes its material
 * only when it is first asked for. Paints on the same surface share that one material and differ
 * only in colour.
 */
namespace Vorn.Content;

/// <summary>The paints and colours of light that the whole facility shares.</summary>
public static class Palette
{
    public static readonly Paint Steel = Surface.Painted.In(0x9AA5AD);
    public static readonly Paint Gunmetal = Surface.Painted.In(0x5A646E);
    public static readonly Paint Iron = Surface.Painted.In(0x3A4048);
    public static readonly Paint Rubber = Surface.Painted.In(0x24272C);
    public static readonly Paint Enamel = Surface.Painted.In(0xE4EAEC);
    public static readonly Paint Copper = Surface.Painted.In(0xC27A4A);
    public static readonly Paint Rust = Surface.Painted.In(0x96502F);
    public static readonly Paint Yellow = Surface.Painted.In(0xE8B530);
    public static readonly Paint Orange = Surface.Painted.In(0xDD7328);
    public static readonly Paint Red = Surface.Painted.In(0xB83A32);
    public static readonly Paint Teal = Surface.Painted.In(0x2F8F92);
    public static readonly Paint Blue = Surface.Painted.In(0x3F6FA8);
    public static readonly Paint Olive = Surface.Painted.In(0x6B7A4A);
    public static readonly Paint Canvas = Surface.Painted.In(0xB8A983);
    public static readonly Paint Wood = Surface.Planks.In(0xC79A62);
    public static readonly Paint DarkWood = Surface.Planks.In(0x84603E);
    /// <summary>
    /// The colour shows on the bright stripes; the pattern takes the others down to 0.17 of its
    /// tone.
    /// </summary>
    public static readonly Paint Hazard = Surface.Stripes.In(0xF0BC2E);
    public static readonly Paint Grating = Surface.Grating.In(0x8A949C);
    public static readonly Paint Ice = Surface.Ice.In(0xB4DCF5);
    public static readonly Paint Snow = Surface.Snow.In(0xEEF5FF);
    public static readonly Paint Rock = Surface.Rock.In(0x8C8290);
    /// <summary>
    /// Needs a surface that blends, as Glass does, for its alpha of 0.25 to show.
    /// </summary>
    public static readonly Paint Glass = Surface.Glass.In(0xA8DCEE, alpha: 0.25f);

    /// <summary>
    /// These carry no surface or glow, so a light or an effect can take them as they are, as
    /// ShockRing does.
    /// </summary>
    public static readonly Color TealLight = Color.Hex(0x5FF2E0);
    public static readonly Color AmberLight = Color.Hex(0xFFC278);
    public static readonly Color ColdLight = Color.Hex(0xC8E4FF);
    public static readonly Color WhiteLight = Color.Hex(0xF2FAF6);
    public static readonly Color VioletLight = Color.Hex(0xB866FF);
    public static readonly Color RedLight = Color.Hex(0xFF4434);
    public static readonly Color GreenLight = Color.Hex(0x62F07C);
}
